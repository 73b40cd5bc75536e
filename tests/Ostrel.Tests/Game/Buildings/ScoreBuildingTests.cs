/*
 * Checks buildings that collect a score: the staged house with its saved score and progress bar,
 * and the older one that spends its score on an upgrade. The house reads its save on the first
 * step after it is created, not at creation. The tests use that gap to attach listeners or to
 * switch the house off.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Buildings.Legacy;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Buildings;

public sealed class ScoreBuildingTests
{
    private const string House = """
        House:
          components:
            Building:
              isSaveScoreThroughSession: true
              saveKey: Test
              stages: [{ resourcesCountForSelect: 2 }, { resourcesCountForSelect: 5 }, { resourcesCountForSelect: 10 }]
            BuildingUI: { building: ., amountText: Text, slider: Bar }
          children:
            Bar: { extends: UI/ProgressBar }
        """;

    /// <summary>
    /// The restored 7 puts the house in stage 5. A score of 9 stays there, 10 ends it and starts
    /// stage 10, and 1 ends it without starting another, as it is below the first threshold of 2.
    /// 11 exceeds the last threshold and is refused, so 7 is kept.
    /// </summary>
    [Theory]
    [InlineData(9, 9, "")]
    [InlineData(10, 10, "end5 start10 ")]
    [InlineData(11, 7, "")]
    [InlineData(1, 1, "end5 ")]
    public void A_restored_house_moves_to_the_stage_of_a_new_score(int score, int kept, string calls)
    {
        // The house is only a template here, so the score can be saved before the first copy
        // exists.
        using var host = new TestHost(null, ("Templates/Site", $"children:\n  {House.ReplaceLineEndings("\n  ")}"));
        SaveManager.Save("Building.Test", 7);
        Template.Copy(Template.Load("Site"));
        var house = host.Find<Building>();
        string heard = "";
        foreach (var stage in house.Stages)
        {
            stage.OnStageStarted.Add(() => heard += $"start{stage.ResourcesCountForSelect} ");
            stage.OnStageStartedInstance.Add(() => heard += "restored ");
            stage.OnStageEnded.Add(() => heard += $"end{stage.ResourcesCountForSelect} ");
        }

        host.Step();
        // The goal shown is the next stage's threshold, so 7 out of 10 fills 0.7 of the bar.
        Assert.Equal(("7/10", 0.7f), (host.Find<Label>().Text, host.Find<Slider>().Value));

        house.Score = score;
        Assert.Equal((kept, "start5 restored " + calls), (house.Score, heard));
    }

    [Fact]
    public void A_house_switched_off_before_it_has_loaded_leaves_the_save_alone()
    {
        using var host = TestHost.WithObjects(House);
        host.Step();
        host.Find<Building>().Score = 6;
        host.Relaunch();
        // No step has run since the relaunch, so the house still lacks its saved score; writing
        // its own at this point would overwrite the 6.
        host.Find("House").SetActive(false);

        Assert.Equal(6, SaveManager.Load("Building.Test", 0));
    }

    /// <summary>
    /// At exactly 500 nothing happens. At 501 the upgrade is bought and the score falls to 0, so
    /// the surplus of 1 is not carried over.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 0)]
    [InlineData(501, 0, 1)]
    public void The_old_building_upgrades_once_its_cost_is_exceeded(int score, int left, int upgrade)
    {
        using var host = TestHost.WithObjects(
            "Yard: { components: { OldUpgradeBuilding: { upgrade: Samples/DamageUpgrades } } }");
        var yard = host.Find<OldUpgradeBuilding>();
        yard.Score = score;
        Assert.Equal((left, upgrade), (yard.Score, yard.Upgrade.CurrentUpgradeIndex));
    }
}
