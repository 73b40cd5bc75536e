/*
 * Sails a boat through a level with a rage box, an island and a shop, and checks that rage raises
 * speed and hold capacity only while it lasts. A period begins with a watched ad or a direct call,
 * and when it runs out an offer of another opens, though not over the shop's popup. xUnit creates
 * the class anew for each test, so each has its own game and starts without rage.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Tests.Game.Crew;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using static Quorvel.Ostrel.Tests.Meta.Offers.OfferScenes;

namespace Quorvel.Ostrel.Tests.Game.Rage;

public sealed class RageModeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(TestGame.Sea(
        BoxAhead("Rage"),
        TestGame.IslandAhead(24, 'R', 2, 2),
        "Shop: { extends: Buildings/Shop, position: [-5, 0, 12] }"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rage_box_gives_its_seconds_and_then_offers_them_again()
    {
        float speed = _game.Boat.Movement.Speed.Linear;
        int seconds = _game.SailIntoBox();
        _game.WatchAd();
        float start = Clock.Time;
        Assert.True(_game.Boat.Movement.Speed.Linear > speed);
        Assert.Equal($"RAGE {seconds}", _game.Find<RageTimeUI>().Object.GetInChildren<Label>()!.Text);

        _game.SailTowards(TestGame.Ahead * 24, () => _game.Hold.Count > 0, seconds: 5);
        _game.RunUntil(() => OpenOffer is not null, seconds);
        // Counted from the end of the ad, the offer may open at most 0.6 seconds before the
        // promised time and not after it.
        Assert.InRange(Clock.Time - start, seconds - 0.6f, seconds);
        Assert.Null(_game.Find<RageTimeUI>().Object.GetInChildren<Label>());

        // Takes a second period to show that the speed returns to its exact first value, with
        // nothing left over from two rounds.
        _game.WatchAd();
        _game.RunUntil(() => OpenOffer is not null, seconds);
        _game.PressButton("Decline");
        _game.Run(1);
        Assert.Equal((false, speed), (_game.Rage.IsActive, _game.Boat.Movement.Speed.Linear));
        Assert.True(float.IsFinite(_game.Boat.HarvesterManager.Power));
    }

    [Fact]
    public void A_period_that_was_cut_short_does_not_end_the_next_and_a_raging_boat_passes_the_box()
    {
        _game.Rage.ActivateRageMode();
        // Stops one second short, so an end still pending from the first period would strike early
        // in the second, while the boat is under way.
        _game.Run(_game.Rage.Duration - 1);
        _game.Rage.DisableRageMode();
        _game.Rage.ActivateRageMode();

        _game.SailTo(TestGame.Ahead * 12);

        Assert.True(_game.Rage.IsActive);
        Assert.Null(OpenOffer);
    }

    [Fact]
    public void An_upgrade_outlasts_the_rage_whose_offer_waits_until_the_shop_is_left()
    {
        // Read before the rage, so that the later comparison can tell the lasting rows from the
        // temporary raise.
        var before = _game.Hold.Capacity;
        _game.Rage.ActivateRageMode();
        _game.SailTowards(new Vector3(0, 0, 12), () => BaseScreen.Instance.CurrentPopup is not null);
        TestGame.UpgradeList("HoldRows").TryFreeBuy("test");
        int rows = _game.Hold.Capacity.RowCount;
        // The upgrade must add its rows without undoing the UpCounts of 100 that the rage gives.
        Assert.True(rows > before.RowCount && _game.Hold.Capacity.UpCounts == 100);

        _game.Run(_game.Rage.Duration);
        Assert.Equal(before with { RowCount = rows }, _game.Hold.Capacity);
        // The period is over, but the shop's popup is still open and holds the offer back.
        Assert.Null(OpenOffer);

        _game.PressButton("Close");
        _game.Run(2);
        Assert.NotNull(OpenOffer);
    }

    [Theory]
    [InlineData(false, "relaunch", "relaunch")]
    [InlineData(true, "relaunch", "restart")]
    [InlineData(true, "next", "relaunch")]
    [InlineData(false, "next", "restart")]
    public void An_overfull_hold_loses_and_doubles_nothing(bool hasEnded, params string[] steps)
    {
        // This is 500 more than fits without rage. The raised capacity lets it all aboard, and the
        // end of the rage does not throw the surplus out by itself.
        int cargo = _game.Hold.Capacity.Size + 500;
        _game.Rage.ActivateRageMode();
        _game.LoadHold(cargo);
        if (hasEnded)
            _game.Rage.DisableRageMode();

        Assert.Equal(cargo, _game.Hold.Count);
        foreach (string step in steps)
        {
            if (step == "next")
                _game.NextLevel();
            else if (step == "restart")
                _game.RestartLevel();
            else
                _game.Relaunch();

            // Once the level is loaded again, the normal capacity stays aboard and the 500 float
            // at sea. Checking after both steps shows that a second load neither spills nor copies
            // them again.
            Assert.Equal((cargo - 500, 500), (_game.Hold.Count, VoxelsAtSea));
        }
    }

    [Fact]
    public void An_ad_that_outlasts_the_level_enrages_nobody()
    {
        _game.Rage.ActivateRageMode();
        _game.RunUntil(() => OpenOffer is not null, seconds: 60);

        // The restart is raised while the ad is showing, so the reward arrives after the level
        // that offered it has ended.
        _game.WatchAd(() => EventManager.Invoke(MainEnumEvent.Restart));

        Assert.False(_game.Rage.IsActive);
    }
}
