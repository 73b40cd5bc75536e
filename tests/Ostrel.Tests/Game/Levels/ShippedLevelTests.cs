using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;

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
}
