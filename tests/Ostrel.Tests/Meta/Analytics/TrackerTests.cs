/*
 * Plays whole scenes and checks that what happens in them leads to the right analytics events,
 * each reported the right number of times. The tests act through sailing, buttons, scores and
 * events, then read the log with Reports, which flushes it first and covers all launches of the
 * game. Many of them relaunch or change level before reading, because loading saved state must not
 * be reported as if it had just happened.
 */
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Tests.Game.Crew;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.TestGame;

namespace Quorvel.Ostrel.Tests.Meta.Analytics;

public sealed class TrackerTests
{
    /// <summary>
    /// Named differently from its template, so that the report shows whether the name comes from
    /// the object in the scene.
    /// </summary>
    private const string House = "Cottage: { extends: Buildings/House, position: [-15, 0, 9] }";

    [Fact]
    public void A_level_is_reported_as_started_failed_and_completed_under_its_own_index()
    {
        using var game = Start([Sea("Finish: { extends: Buildings/Finish, position: [-15, 0, 0] }"), Sea()]);

        // A failed level keeps its index after the retry, so Start is expected twice with 0 before
        // Complete. Only the level after that starts with 1.
        EventManager.Invoke(MainEnumEvent.Fail);
        game.Run(5);
        game.AwaitNewLevel(() => game.PressButton("Retry"));
        game.SailTowards(Ahead * 30, until: () => LevelManager.LevelIndex == 1);
        game.Run(3);

        string[] course = ["Start,name:0", "Fail,name:0", "Start,name:0", "Complete,name:0", "Start,name:1"];
        Assert.Equal(
            course.Select(report => $"{{kind:progression,status:{report}}}"),
            game.Reports().Where(report => report.Contains("progression")));
    }

    /// <summary>
    /// In the first case the raider is weak and the player wins. In the second it has 1000 hit
    /// points and hits for 20, so the player's boat is lost.
    /// </summary>
    [Theory]
    [InlineData(20, 1, "enemy_destroyed", "enemy_fail")]
    [InlineData(1000, 20, "enemy_fail", "enemy_destroyed")]
    public void A_fight_is_reported_once_with_the_name_of_the_enemy_boat(int hp, int damage, string sent, string unsent)
    {
        using var game = CrewScenes.Play(Sea(), Sea(CrewScenes.Raider(hp, damage)));
        // The fight takes place in the second level, so that the expected level:1 can't be
        // mistaken for a default of zero.
        game.NextLevel();
        var (player, enemy) = (game.Boat, game.EnemyBoat!);

        game.SailTowards(Ahead * 35, until: () => game.Crew[0].IsAttack);
        game.RunUntil(() => !player.IsLive() || !enemy.IsLive());

        Assert.Equal(["{level:1,enemy_id:Raider}"], game.Reports(sent));
        Assert.Empty(game.Reports(unsent));
    }

    [Fact]
    public void Each_kind_of_enemy_has_a_boat_of_its_own_name_to_be_reported_by()
    {
        using var game = new TestHost();
        string[] kinds = [.. game.Content.Paths.Where(path => path.StartsWith("Templates/Enemies/"))
            .Select(path => Path.GetFileName(path)).Except(["Patrol"])];

        // Two empty lists would compare as equal, so a wrong folder name would otherwise pass
        // unnoticed.
        Assert.NotEmpty(kinds);
        Assert.Equal(kinds, kinds.Select(kind => Template.Load($"Enemies/{kind}").GetInChildren<Boat>(true)!.Name));
    }

    [Fact]
    public void Every_upgrade_of_the_boat_is_reported_when_it_is_raised_and_not_when_it_is_loaded()
    {
        using var game = Start(Sea());
        ShopItem[] lists = [.. ContentLibrary.LoadAll<ShopItem>("Meta/Upgrades")];
        string[] expected = [.. lists.Select(list => $"{{name:{list.Name},level:1}}")];

        // Each list goes up by one step, hence level:1. The relaunch then loads the raised
        // indexes, which must add no lines.
        foreach (var list in lists)
            list.CurrentUpgradeIndex++;
        game.Relaunch();

        Assert.Equal(expected, game.Reports("boat_upgrade"));
    }

    [Fact]
    public void A_house_is_reported_when_it_is_completed_and_not_again_on_later_visits()
    {
        using var game = Start(Sea(House));
        var house = game.Find<Building>();

        // One point short of the maximum reports nothing, and the next point completes the house.
        house.Score = house.MaxScore - 1;
        Assert.Empty(game.Reports("construction_buy"));
        house.Score++;
        game.RestartLevel();
        game.Relaunch();

        // No room left shows that the house was restored as complete, so the single report isn't
        // due to lost progress.
        Assert.Equal(0, game.Find<Building>().Room);
        Assert.Equal(["{name:Cottage}"], game.Reports("construction_buy"));
    }

    [Fact]
    public void A_house_that_outlives_several_levels_is_reported_once()
    {
        using var game = Start(Sea());
        var house = Template.Copy(Template.Load<Building>("Buildings/House"));
        house.Object.Position = Ahead * 30;

        // The house is completed only after two level changes. A listener added again at each
        // level would report it more than once.
        game.NextLevel();
        game.NextLevel();
        house.Score = house.MaxScore;

        Assert.Equal(["{name:House}"], game.Reports("construction_buy"));
    }

    [Fact]
    public void Each_popup_is_counted_by_itself_across_launches()
    {
        using var game = Start(Sea());

        EventManager.Invoke(MainEnumEvent.Fail);
        game.Run(5);
        game.AwaitNewLevel(() => game.PressButton("Retry"));
        game.Relaunch();

        // StartGamePopup opens at the launch, after the retry and after the relaunch, so it
        // reaches 3, while LosePopup keeps its own count of 1.
        string[] shown =
            ["StartGamePopup,amount:1", "LosePopup,amount:1", "StartGamePopup,amount:2", "StartGamePopup,amount:3"];
        Assert.Equal(shown.Select(fields => $"{{name:{fields}}}"), game.Reports("window_show"));
    }

    [Fact]
    public void Ads_are_reported_with_their_kind_and_placement()
    {
        using var game = Start(Sea());

        MonetizationManager.Ads.PlayRewardedAds("chest", successCallback: null);
        // Leaves time for the rewarded ad to finish, since an ad still on screen would block the
        // next one.
        game.Run(10);
        MonetizationManager.Ads.PlayInterstitialAds("break");
        game.Run(10);

        Assert.Equal(["{type:rewarded,placement:chest}", "{type:inter,placement:break}"], game.Reports("ads_watch"));
    }
}
