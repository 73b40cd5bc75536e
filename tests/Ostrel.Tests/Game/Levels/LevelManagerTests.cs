/*
 * Drives the level list with tiny scenes and checks which level is open, which index is saved and
 * what disappears with a level. Most tests start from one tutorial level, A, followed by main
 * levels B and C. A change of level needs frames to finish, so After applies the change, steps the
 * game and only then reads the open scene. Two tests build their own host instead, one for a scene
 * that was open beforehand and one for levels made from templates.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Levels;

public sealed class LevelManagerTests
{
    /// <summary>
    /// The root's name is all that tells these scenes apart, and OpenLevel reads it.
    /// </summary>
    private static readonly string[] Levels = ["A: {}", "B: {}", "C: {}"];

    private static readonly (string, string) OneTutorial = ("Configs/LevelsConfig", """
        !LevelsConfig
        tutorial:
          - !GameSceneLevelData
            scene: Test0
            additionsData:
              - !BackgroundLevelExtension { template: Backdrop }
              - !FogLevelExtension { enable: true, color: "#ff0000", startDistance: 5, endDistance: 9 }
              - !SkyboxLevelExtension { material: "#0000ff" }
        main: [!GameSceneLevelData { scene: Test1 }, !GameSceneLevelData { scene: Test2 }]
        """);

    /// <summary>
    /// Skips the first scene and insists on exactly one more, so a level that fails to unload
    /// breaks every test that reads this.
    /// </summary>
    private static string OpenLevel => Assert.Single(SceneDirector.Scenes.Skip(1)).Roots[0].Name;

    [Fact]
    public void The_main_levels_go_round_after_the_tutorial_and_a_relaunch_resumes_there()
    {
        using var game = Start();
        Assert.True(LevelManager.IsTutorialLevelIndex(0));
        List<int> announced = [];
        LevelManager.LevelIndexChanged += announced.Add;

        // Concat runs the four moves at once, in order. The last two pass through B and C again
        // but never A, as the tutorial is not repeated.
        Assert.Equal("BCBC", string.Concat(Enumerable.Range(0, 4).Select(_ => After(game, LevelManager.NextLevel))));
        // Four moves announce five values: the index steps to 3, past the end of the three levels,
        // and is then set back to 1, the first main level.
        Assert.Equal([1, 2, 3, 1, 2], announced);

        game.Relaunch();
        // LevelIndex is the place in the list, while CurrentLevelIndex keeps counting through the
        // rounds: 2 and 4 both mean C here.
        Assert.Equal(("C", 2, 4), (OpenLevel, LevelManager.LevelIndex, LevelManager.CurrentLevelIndex));
        Assert.False(LevelManager.IsTutorialLevelIndex(0));
    }

    [Fact]
    public void A_lost_place_in_the_list_is_found_again_from_the_count_of_levels_won()
    {
        using var game = Start();
        for (int won = 0; won < 4; won++)
            After(game, LevelManager.NextLevel);

        // Only the place is removed. Four wins, less one tutorial, leave three steps through two
        // main levels: 1 + (4 - 1) % 2 = 2, which is C.
        SaveManager.DeleteKey("LevelIndex");
        game.Relaunch();

        Assert.Equal(("C", 2, 4), (OpenLevel, LevelManager.LevelIndex, LevelManager.CurrentLevelIndex));
        Assert.Single(game.Logged, entry => entry.Message.Contains("lost; play goes on at Level 5"));
    }

    [Fact]
    public void Replaying_an_older_level_unlocks_nothing()
    {
        using var game = Start();
        After(game, LevelManager.NextLevel);

        Assert.Equal("A", After(game, LevelManager.LoadPreviewLevel));
        // The game is back at A, with nothing before it, so a further step back throws.
        Assert.Throws<ArithmeticException>(LevelManager.LoadPreviewLevel);
        // B had been opened already, so the highest index stays at 1. Only C, which is new, raises
        // it to 2.
        Assert.Equal(("B", 1), (After(game, LevelManager.NextLevel), LevelManager.LastOpenedLevelIndex));
        Assert.Equal(("C", 2), (After(game, LevelManager.NextLevel), LevelManager.LastOpenedLevelIndex));
    }

    [Fact]
    public void A_negative_saved_index_starts_the_first_level()
    {
        using var game = Start();
        SaveManager.Save("LevelIndex", -3);

        game.Relaunch();

        Assert.Equal("A", OpenLevel);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void A_level_takes_its_backdrop_and_what_was_bound_to_it_along_when_it_goes()
    {
        using var game = Start();
        // These values come from the extensions in OneTutorial, so they show that the level's
        // extras were applied along with its scene.
        Assert.Equal((true, Color.Red, 9f, Color.Blue), (Fog.IsEnabled, Fog.Color, Fog.EndDistance, Sky.Color));
        SceneObject backdrop = game.Find("Backdrop"), early = new("Early"), late = new("Late");

        EntityManager.BindEntity(early);
        LevelManager.NextLevel();
        // Bound after the change was asked for but before a frame has run, and still expected to
        // go with the old level.
        EntityManager.BindEntity(late);
        game.Step();

        Assert.All([backdrop, early, late], gone => Assert.False(gone.IsLive()));
    }

    [Fact]
    public void A_level_of_another_kind_is_refused()
    {
        using var game = Start();
        var current = LevelManager.CurrentLevelData;

        // The exception is caught rather than asserted, so that its message and the unchanged
        // current level can be compared together.
        var error = Record.Exception(() => LevelManager.Generate(new Ostrel.Game.Levels.Legacy.SceneLevelData()));

        Assert.Equal(("This level has a different type!", current), (error?.Message, LevelManager.CurrentLevelData));
    }

    [Fact]
    public void A_level_that_is_open_already_is_played_and_later_unloaded()
    {
        using var game = TestHost.WithObjects(
            "Levels: { components: { LevelManager: { generators: [.] }, SceneLevelGenerator: {} } }",
            ("Configs/LevelsConfig", "!LevelsConfig\nmain: [!GameSceneLevelData { scene: Listed }]"),
            ("Scenes/Listed", "objects: { Listed: {} }"),
            ("Scenes/Draft", "objects: { Draft: {} }"));
        // Draft is not in the level list. Restart has to adopt it instead of loading Listed beside
        // it, and NextLevel has to unload it although the generator did not load it.
        After(game, () => SceneDirector.Load("Draft", LoadMode.Additive));

        Assert.Equal("Draft", After(game, LevelManager.Restart));
        Assert.Equal("Listed", After(game, LevelManager.NextLevel));
    }

    [Fact]
    public void A_template_level_takes_the_place_of_the_one_before()
    {
        using var game = TestHost.WithObjects(
            "Levels: { components: { LevelManager: { generators: [.] }, SimpleLevelGenerator: {} } }",
            ("Configs/LevelsConfig", "!LevelsConfig\nmain: [!TemplateLevelData { template: Reef }]"),
            ("Templates/Reef", "cube: Sand"));
        LevelManager.Restart();
        var first = game.Find("Reef");

        // The list holds one level, so the next is Reef again. The old reference tells the removed
        // copy from the new one of the same name.
        LevelManager.NextLevel();
        game.Step();

        Assert.Equal((false, true), (first.IsLive(), game.Find("Reef").IsLive()));
    }

    private static TestGame Start() => TestGame.Start(Levels, OneTutorial, ("Templates/Backdrop", "cube: Sand"));

    /// <summary>
    /// Two frames let the old scene go and the new one arrive; reading OpenLevel sooner could meet
    /// both or neither.
    /// </summary>
    private static string After(TestHost game, Action change)
    {
        change();
        game.Step(2);
        return OpenLevel;
    }
}
