using System.Text.RegularExpressions;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Services.Events;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Levels;

public sealed class ShippedLevelTests
{
    [Fact]
    public void Every_level_starts_shut_with_its_castaways_ashore_and_a_house_of_its_own()
    {
        using var game = new TestHost("Game");
        Template.Copy(Template.Load("Sound/System"));
        game.Step(3);
        List<string> mistakes = [];
        HashSet<string> houses = [];

        foreach (var (index, level) in LevelManager.Config.Tutorial.Concat(LevelManager.Config.Main).Index())
        {
            LevelManager.CurrentLevelIndex = index;
            LevelManager.Generate(level);
            game.Step(4);

            // One that starts in the water is not recorded as taken, and would be there again after each relaunch.
            mistakes.AddRange(
                from unit in Unit.Active
                where unit is { Team: Damageable.Team.Neitral, IsFromIsland: false }
                select $"{level.Name}: the castaway at {unit.Object.Position} has no ground");
            mistakes.AddRange(
                from house in SceneDirector.FindAll<Building>()
                where !houses.Add(house.SaveKey)
                select $"{level.Name}: the key {house.SaveKey} belongs to another house");
            if (game.Find<LevelEndBuilding>().IsOpen)
                mistakes.Add($"{level.Name}: the finish is open from the start");
        }

        Assert.Empty(mistakes);
        Assert.NotEmpty(houses);
    }

    [Fact]
    public void A_level_added_as_the_readme_says_has_a_house_of_its_own_and_moves_no_player_from_their_level()
    {
        using var game = TestGame.Open([], ("Configs/LevelsConfig", Shipped("Configs/LevelsConfig")));
        game.BeginPlay();
        var firstHouse = game.Find<Building>();
        firstHouse.Score = firstHouse.MaxScore;

        // In the last level, whose place a level listed anywhere before it would take.
        while (LevelManager.CurrentLevelData != LevelManager.Config.Main[^1])
            EnterNextLevel(game);
        foreach (var voxel in VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([0, 1, 2]))
            VoxelsInteractionsDirector.DrownInSea(voxel, game.Player.Object.Position + new Vector3(0, 0, 6));
        var place = Place;
        string name = UnusedName(game.Content);

        game.Relaunch(() => AddLevel(game.Content, copying: "FirstCut", name));

        Assert.Equal((place, 3), (Place, Afloat));
        EnterNextLevel(game);
        Assert.Equal($"Levels/{name}", SceneLevelGenerator.CurrentLevelScene!.Name);
        Assert.Equal(
            (0, firstHouse.MaxScore), (game.Find<Building>().Score, SaveManager.LoadCount(firstHouse.SavingKey)));
    }

    private static (int Number, string Scene) Place =>
        (LevelManager.CurrentLevelIndex, SceneLevelGenerator.CurrentLevelScene!.Name);

    private static int Afloat => PlotWithVoxels.All.Sum(plot => plot.Storage.Count);

    private static string Shipped(string path) =>
        File.ReadAllText(Path.Join(TestHost.RepositoryRoot, "content", path + ".yaml"));

    /// <summary>A level's name that no content holds, so that one added as the docs say is never taken for it.</summary>
    private static string UnusedName(ContentSource content) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"Added{number}")
        .First(name => !content.Has($"Scenes/Levels/{name}")
            && !Regex.IsMatch(Shipped("Levels"), $"^{name}:", RegexOptions.Multiline));

    /// <summary>
    /// Adds a level as the README says: a copy of a shipped one whose houses have keys of their own, named beside the
    /// others and listed at the end of the main levels. The edited files are laid over the shipped ones.
    /// </summary>
    private static void AddLevel(ContentSource content, string copying, string name)
    {
        string level = Regex.Replace(Shipped($"Scenes/Levels/{copying}"), @"saveKey: (\w+)", $"saveKey: {name}$1");
        Assert.Contains($"saveKey: {name}", level);
        content.Overlay($"Scenes/Levels/{name}", level);
        content.Overlay("Levels", Shipped("Levels") + $"\n{name}: !GameSceneLevelData {{ scene: Levels/{name} }}\n");
        content.Overlay(
            "Configs/LevelsConfig",
            Regex.Replace(Shipped("Configs/LevelsConfig"), @"^(main: \[.*)\]", $"$1, {name}]", RegexOptions.Multiline));
    }

    private static void EnterNextLevel(TestHost game)
    {
        LevelManager.NextLevel();
        EventManager.Invoke(GameStatesEM.StartGame);
        game.Step(2);
    }
}
