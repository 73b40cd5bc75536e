/*
 * Checks the parts that decide how the game looks and what is kept of it between launches. Objects
 * are shown or hidden by the chosen look, unlockable looks store their lock and progress, and the
 * sky takes its material from parameters. Relaunch stands between writing and reading wherever a
 * value has to come from the save. Two tests also put an unusable value into the save and expect
 * the starting state back.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Ostrel.UI.Visuals.Legacy;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.UI.Visuals;

public sealed class VisualTests
{
    [Fact]
    public void Objects_show_only_in_their_look_which_is_saved_and_falls_back_when_out_of_range()
    {
        string config = File.ReadAllText(Path.Combine(TestHost.RepositoryRoot, "content/Configs/VisualConfig.yaml"));
        using var game = TestHost.WithObjects(
            """
            Sun: { components: { VisualVariant: { visual: Visuals/Day } } }
            Moon: { components: { VisualVariant: { visual: Visuals/Night } } }
            """,
            ("Visuals/Night", "!VisualData {}"),
            ("Configs/VisualConfig", config.Replace("[Visuals/Day]", "[Visuals/Day, Visuals/Night]")));
        Assert.Equal("Sun", Shown());

        game.Add<VisualSwitcher>().Switch();
        Assert.Equal("Moon", Shown());
        game.Relaunch();
        Assert.Equal("Moon", Shown());

        // There are two looks, so 7 is out of range and the first one is shown.
        SaveManager.Save(VisualManager.SaveKey, 7);
        game.Relaunch();
        Assert.Equal("Sun", Shown());

        // FindAll skips inactive objects, so Single also fails when both looks, or neither, are
        // showing.
        string Shown()
        {
            game.Step();
            return Assert.Single(SceneDirector.FindAll<VisualVariant>()).Name;
        }
    }

    [Fact]
    public void A_look_keeps_its_lock_and_progress_and_a_damaged_lock_reads_as_at_the_start()
    {
        using var game = new TestHost(null, ("Dusk", "!UnlockableVisualData { id: dusk, isLockedAtStart: true }"));
        // The look is loaded anew on each call, so no reference from before a relaunch is kept.
        static UnlockableVisualData Dusk() => ContentLibrary.Load<UnlockableVisualData>("Dusk");
        Assert.Equal((true, "-1"), (Dusk().IsLocked, Dusk().CurrentSelectedID));

        (Dusk().IsLocked, Dusk().Progress) = (false, 3);
        game.Relaunch();
        Assert.Equal((false, 3), (Dusk().IsLocked, SaveManager.Load("PROGRESS_SELECTED_dusk", 0)));

        // The text cannot be read as a yes or no, so isLockedAtStart decides again, although the
        // look had been unlocked, and one error is logged.
        SaveManager.Save("dusk_locked", "perhaps");
        Assert.True(Dusk().IsLocked);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void The_sky_gets_a_copy_of_an_enabled_material_and_keeps_it_when_given_none()
    {
        using var game = new TestHost();
        var (handler, sand) = (game.Add<SkyboxHandler>(), ContentLibrary.Load<Material>("Materials/Sand"));
        handler.Init(new SkyParameters { Enabled = false, Material = sand });
        Assert.Null(Sky.Material);

        handler.Init(new SkyParameters { Material = sand });
        // Parameters without a material must leave the sky as the call before set it. The sky has
        // the colour of sand but is another object, so changing it leaves the loaded material
        // alone.
        handler.Init(new SkyParameters());

        Assert.Equal(sand.Color, Sky.Color);
        Assert.NotSame(sand, Sky.Material);
        Assert.Same(Sky.Material, handler.Material);
    }
}
