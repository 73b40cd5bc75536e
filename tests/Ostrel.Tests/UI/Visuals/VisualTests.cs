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

        SaveManager.Save(VisualManager.SaveKey, 7);
        game.Relaunch();
        Assert.Equal("Sun", Shown());

        string Shown()
        {
            game.Step();
            return Assert.Single(SceneDirector.FindAll<VisualVariant>()).Name;
        }
    }
}
