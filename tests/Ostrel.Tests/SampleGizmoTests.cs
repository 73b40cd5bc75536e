/*
 * Draws the debug layer forty times over four seconds of each sample scene, and expects lines in
 * the picture and no errors in the log.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Tests;

public sealed class SampleGizmoTests
{
    [Theory]
    [InlineData("Humanoids")]
    [InlineData("Obstacles")]
    [InlineData("Selection")]
    [InlineData("SpellWeapons")]
    [InlineData("Trajectories")]
    public void The_debug_layer_can_be_drawn_at_any_moment_of_a_sample(string scene)
    {
        using var game = new TestHost("Samples/" + scene);
        var picture = new DrawList();
        Gizmos.IsShown = true;

        for (int i = 0; i < 40; i++)
        {
            // Collecting comes before running, so the scene is also drawn before this loop has let
            // time pass.
            picture.Collect(Camera.Main.View);
            game.Run(0.1f);
        }

        Assert.NotEqual(0, picture.Lines.Length);
        Assert.Empty(game.TakeErrors());
    }
}
