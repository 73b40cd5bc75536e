/*
 * Takes a boat to the shop and checks buying, paging, leaving and docking again. Dock steers until
 * the shop holds the boat, which opens an UpgradeWindow as the current popup; Window, First and
 * Marks read from that popup each time they are used. The saw upgrade is replaced with three known
 * steps, so prices and powers can be checked as plain numbers. Leaving must free the boat, end the
 * shop's cameras and remove the window.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Shop;

namespace Quorvel.Ostrel.Tests.UI.Shop;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The saw's steps are power 1 for free, 5 for 30 coins and 9 for 70 coins, at indexes 0, 1 and
    /// 2.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(
        """
        Level:
          extends: Levels/Base
          children:
            Shop: { extends: Buildings/Shop, position: [-16, 0, 0] }
        """,
        ("Meta/Upgrades/SawDamage", """
            !ShopItem
            isUpgradable: true
            additionData: !UpgradeAdditionData { icon: Saw, description: Sharper }
            upgrades:
              - reward: !SawDamageUpgrade { power: 1, damage: 1, dealDamageDelay: 1 }
                price: !Free {}
              - reward: !SawDamageUpgrade { power: 5, damage: 1, dealDamageDelay: 1 }
                price: !CurrencyPrice { currency: Coins, count: 30 }
              - reward: !SawDamageUpgrade { power: 9, damage: 1, dealDamageDelay: 1 }
                price: !CurrencyPrice { currency: Coins, count: 70 }
            """));

    private static ShopItem Saw => ContentLibrary.Load<ShopItem>("Meta/Upgrades/SawDamage");
    /// <summary>
    /// Needs an open popup that carries an UpgradeWindow, so it can be read only while the shop's
    /// window is on top.
    /// </summary>
    private static UpgradeWindow Window => BaseScreen.Instance.CurrentPopup!.Object.Require<UpgradeWindow>();
    private static UpgradeWindowElement First => Window.Views[0];
    private static int Marks => First.Subdivisions.Count(mark => mark.Object.IsActive);

    private UpgradeBuilding Shop => _game.Find<UpgradeBuilding>();
    private Boat Boat => _game.Player.Object.Require<Boat>();
    private string[] Cameras => [.. Shop.Object.GetAllInChildren<VirtualCamera>().Select(camera => camera.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_step_is_bought_for_coins_and_the_last_for_an_ad_and_then_nothing_is_offered()
    {
        List<string> placements = [];
        MonetizationManager.Ads.OnRewardedPlayed += placements.Add;
        // Adds the difference, which may be negative, so the test has exactly 40 coins whatever
        // the game starts with.
        _game.Coins.Add(40 - _game.Coins.Count, "test");
        Dock();

        Press(First.BuyUpgradeButton);
        // 40 - 30 leaves 10 coins, and step 1 gives power 5. The remaining 10 cannot pay the 70
        // for the last step, so the ad is the way on.
        Assert.Equal((10, 5f, 2), (_game.Coins.Count, Boat.HarvesterManager.Power, Marks));
        Assert.All(First.PricesText, price => Assert.Equal("70", price.Text));
        Assert.Contains(">5<", _game.Find<SawPage>().Text.Text);
        Assert.Null(UIPointer.PointOn(First.BuyUpgradeButton));

        Press(First.CannotBuyButton);
        _game.Run(4);
        // The ad gives step 2 with power 9 and leaves the 10 coins untouched.
        Assert.Equal((10, 9f, 3), (_game.Coins.Count, Boat.HarvesterManager.Power, Marks));
        Assert.Equal(["buy boat upgrade SawDamage"], placements);
        Assert.False(First.BuyUpgradeButton.Object.IsActive || First.CannotBuyButton.Object.IsActive);
        // Calls the method directly, as its button is now hidden. At the last step it must not
        // start another ad.
        First.BuyFromRewardAd();
        Assert.False(MonetizationManager.Ads.IsRewardedAdsRequestInProcess);
        Assert.Same(Boat, Shop.ContainedBoat);

        _game.Relaunch();
        Assert.Equal(9, Boat.HarvesterManager.Power);
    }

    [Fact]
    public void A_page_writes_its_figure_again_only_when_the_figure_changes()
    {
        Dock();
        var page = _game.Find<SawPage>();
        string written = page.Text.Text;
        _game.Step(3);
        // Compares references, not text: writing the same figure again would normally build a new
        // string and fail here.
        Assert.Same(written, page.Text.Text);

        // Sets the step without a purchase, so the page has to notice the change by itself.
        Saw.CurrentUpgradeIndex = 2;
        _game.Step();
        Assert.Contains(">9<", page.Text.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_pays_for_the_upgrade_it_was_asked_for_whatever_becomes_of_the_window(bool closes)
    {
        Dock();
        First.BuyFromRewardAd();
        Window.OpenPage(1);
        // First now belongs to page 1, while the ad was asked for on the saw's page. It is kept in
        // a variable because Window can no longer be read once the popup has closed.
        var (element, shown) = (First, First.Description.Text);
        if (closes)
            Window.Popup.Close();
        _game.Run(4);

        // The saw moves from step 0 to 1, and the element keeps the text of the page it shows now.
        Assert.Equal((1, shown), (Saw.CurrentUpgradeIndex, element.Description.Text));
    }

    [Fact]
    public void Each_page_has_its_camera_and_the_next_visit_opens_on_the_last_page()
    {
        Dock();
        Assert.Equal(["SawCamera"], Cameras);
        _game.PressButton("CrewTab");
        Assert.Equal(["CrewCamera"], Cameras);
        Assert.False(_game.Find<SawPage>().IsActive);

        _game.PressButton("Close");
        Assert.Empty(Cameras);

        _game.Run(0.5f);
        // Sails away from the berth so that the next Dock is a new visit.
        _game.SailTo(new Vector3(2, 0, 0));
        Dock();
        Assert.Equal(["CrewCamera"], Cameras);
        Assert.True(_game.Find<UnitsPage>().IsActive);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Pause", "Resume")]
    [InlineData("Settings", "Close", "Close")]
    [InlineData("Pause", "Restart")]
    public void Every_way_out_frees_the_boat_and_leaves_the_shop_working(params string[] buttons)
    {
        // Repeats the visit, so anything left over from one way out spoils the next docking.
        for (int visit = 0; visit < 3; visit++)
        {
            Dock();
            Assert.Equal("Sharper", First.Description.Text);
            foreach (string button in buttons)
            {
                _game.PressButton(button);
                _game.Run(0.5f);
            }

            // A restart leaves play to be begun again before the boat can sail.
            if (buttons.Contains("Restart"))
                _game.BeginPlay();
            Assert.Null(Shop.ContainedBoat);
            Assert.Empty(Cameras);
            Assert.Empty(UpgradeWindow.All);
            Assert.True(_game.Find("Waypoints").Require<Canvas>().Enabled);
            _game.SailTo(new Vector3(2, 0, 0));
        }
    }

    [Fact]
    public void Docking_while_the_last_window_is_still_hiding_gives_a_full_window_and_a_still_stick()
    {
        Dock();
        var berth = Boat.Object.Position;
        _game.PressButton("Close");
        // Moves the boat off the berth for two steps and back for two, which docks it again while
        // the first window is still hiding.
        Boat.Object.Position = Vector3.Zero;
        _game.Step(2);
        Boat.Object.Position = berth;
        _game.Step(2);
        // Confirms the overlap this test depends on: the old window and the new one exist
        // together.
        Assert.Equal(2, UpgradeWindow.All.Count);

        _game.Steer(Vector3.Right);
        _game.Run(2);
        Assert.Equal("Sharper", First.Description.Text);
        Assert.Equal(Vector2.Zero, Joystick.Instance!.Direction);
        Assert.Same(Boat, Shop.ContainedBoat);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_boat_whose_bow_just_touches_the_berth_from_the_side_stays_docked(int side)
    {
        // The berth lies 5.5 to the right of the shop at X -16, so at X -10.5. The boat starts 12
        // units to one side of it.
        var berth = Shop.Object.Position + Vector3.Right * 5.5f;
        Boat.Object.Position = berth + Vector3.Forward * (side * 12);
        _game.SailTowards(berth, until: () => Shop.ContainedBoat is not null);
        // Sailing stops at first contact, with the boat barely inside. The extra time would reveal
        // a boat that is let go or docked twice.
        _game.Run(1.5f);

        Assert.Same(Boat, Shop.ContainedBoat);
        Assert.Single(UpgradeWindow.All);
    }

    // The stick stays held for a while after the boat has arrived, as a player's does.
    private void Dock()
    {
        _game.RunUntil(() =>
        {
            // Aims anew on each check, because the direction to the shop changes as the boat
            // moves.
            _game.Steer(Shop.Object.Position - Boat.Object.Position);
            return Shop.ContainedBoat is not null;
        });
        _game.Run(1);
        _game.Release();
    }

    private void Press(Button button)
    {
        // Value throws when the button has no point that can be hit, so a covered or hidden button
        // fails the test here.
        _game.Click(UIPointer.PointOn(button)!.Value);
        _game.Step();
    }
}
