/*
 * Plays the skins popup in a running game and checks that a skin is charged once, worn at once,
 * and still worn in the next level and after a relaunch. Both tests judge by what the boat shows
 * and not by the stored choice. The popup test opens the window, brings the wanted page into view
 * and only then picks a skin, because the click needs a point on screen.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Skins;

namespace Quorvel.Ostrel.Tests.Meta.Skins;

public sealed class SkinsPopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(TestGame.Sea());

    /// <summary>
    /// The ornament is null when the boat carries no SkinVariant. Two found at once make
    /// SingleOrDefault throw, so an ornament left over from the skin before fails the test.
    /// </summary>
    private (Color Paint, string? Ornament) Look => (
        _game.Boat.Object.Subtree().First(part => part.Name == "Bow").Require<Renderer>().Material.Color,
        _game.Boat.Object.GetAllInChildren<SkinVariant>().SingleOrDefault()?.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_skin_is_paid_for_once_and_worn_in_the_next_level_and_after_a_relaunch()
    {
        var plain = Look;
        int price = ((CurrencyPrice)SkinsConfig.Instance.GetSkin(5).ShopDefaultPrice).Count;
        _game.Coins.Add(price - 1, "");
        Open();
        _game.PressButton("NextPage");
        Choose(5);
        _game.PressButton("Buy");
        Assert.Equal((plain, price - 1), (Look, _game.Coins.Count));

        // The balance becomes price - 1 + price + 1, twice the price. A second charge would thus
        // be affordable, and one whole price left over shows that the second press took nothing.
        _game.Coins.Add(price + 1, "");
        _game.PressButton("Buy");
        _game.PressButton("Buy");
        var bought = Look;
        Assert.NotEqual(plain, bought);
        Assert.Equal(price, _game.Coins.Count);

        _game.PressButton("Close");
        LevelManager.NextLevel();
        _game.Step(2);
        Assert.Equal(bought, Look);
        _game.Relaunch();
        Assert.Equal(bought, Look);

        Open();
        Assert.Equal(1, _game.Find<Pager>().CurrentPage);
        _game.PressButton("PageDot");
        Choose(0);
        Assert.Equal((plain, price), (Look, _game.Coins.Count));
    }

    [Fact]
    public void Every_skin_has_a_paint_and_an_ornament_of_its_own()
    {
        var looks = SkinsConfig.Instance.GetAllSkins().Select((_, index) =>
        {
            // The look is read without a step in between, so the choice has to reach the boat
            // within this assignment.
            SkinsManager.SelectedSkinIndex = index;
            return Look;
        }).ToList();

        Assert.Distinct(looks.Select(look => look.Paint));
        Assert.Distinct(looks.Select(look => look.Ornament));
    }

    private void Open()
    {
        _game.PressButton("Skins");
        _game.Run(0.5f);
    }

    /// <summary>
    /// The index counts the buttons below the pager. The second of running lets the page come to
    /// rest first; without a point to click, Value throws.
    /// </summary>
    private void Choose(int index)
    {
        _game.Run(1);
        _game.Click(UIPointer.PointOn(_game.Find<Pager>().Object.GetAllInChildren<Button>()[index])!.Value);
    }
}
