/*
 * Checks that a fadeable cube closer to the camera than the target turns faint, and gets its full
 * opacity back when the controller is disabled.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.UI.Fading;

namespace Quorvel.Ostrel.Tests.UI.Fading;

public sealed class FadeableControllerTests
{
    [Fact]
    public void Only_what_is_nearer_than_the_target_fades_and_it_comes_back_when_let_go()
    {
        // The camera is at the origin and the boat 10 away. Near is at 9 and fades to 0.2; the
        // other cube is also exactly 10 away and stays opaque.
        using var game = TestHost.WithObjects("""
            Camera: { components: { Camera: {} } }
            Boat: { position: [0, 0, 10] }
            Level:
              components: { LevelFadeableProvider: {}, FadeableController: { target: Boat } }
              children:
                Near: { position: [0, 0, 9], cube: Sand, components: { FadeableRenderer: {} } }
                Level: { position: [10, 0, 0], cube: Sand, components: { FadeableRenderer: {} } }
            """);
        var cubes = SceneDirector.FindAll<Renderer>();
        game.Run(1.1f);
        Assert.Equal([0.2f, 1], cubes.Select(cube => MathF.Round(cube.Opacity, 3)));

        game.Find<FadeableController>().Disable();
        game.Run(1.1f);
        Assert.Equal([1, 1], cubes.Select(cube => cube.Opacity));
    }
}
