/*
 * Checks that a rewarded-ad offer pays or closes correctly, and that one offer can replace another
 * without disturbing the shared stick. Each test calls Open, which loads the Gift template, shows
 * it through BaseScreen and hands it a callback that adds to _rewards. Results are then read from
 * that counter, the popup and the static Instance members.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Tests.UI.Hud;

public sealed class RewardVideoOfferPopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start("Level: { extends: Levels/Base }", ("Templates/Gift", """
        extends: Popups/Offer
        components:
          RewardVideoOfferPopup: { adCallPlaceName: gift }
        """));

    private int _rewards;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "Accept")]
    [InlineData(0, "Accept", "CloseAd")]
    [InlineData(0, "Decline")]
    public void Only_a_watched_ad_pays_and_anything_else_closes_the_offer(int rewards, params string[] buttons)
    {
        var offer = Open();
        Assert.Equal("+25", _game.Find("Amount").Require<Label>().Text);
        Array.ForEach(buttons, _game.PressButton);
        _game.Run(4);

        // A paid offer is expected to remain open: one reward pairs with IsClosed false, no reward
        // with IsClosed true.
        Assert.Equal((rewards, rewards == 0), (_rewards, offer.IsClosed));
        Assert.Equal(offer.IsClosed, Joystick.Instance!.Enabled);
        Assert.False(MonetizationManager.Ads.IsRewardedAdsRequestInProcess);
    }

    [Fact]
    public void A_replaced_offer_leaves_the_instance_and_the_stopped_stick_to_its_successor()
    {
        // The stick is already being steered when the first offer opens, so a zero Direction at
        // the end shows that the held input was cut off.
        _game.Steer(Vector3.Left);
        _game.Run(0.5f);
        Open();
        _game.Run(0.5f);
        var successor = Open();
        _game.Run(0.5f);

        Assert.Same(successor, RewardVideoOfferPopup.Instance);
        Assert.Equal((false, Vector2.Zero), (Joystick.Instance!.Enabled, Joystick.Instance.Direction));
    }

    private RewardVideoOfferPopup Open()
    {
        var offer = BaseScreen.Instance.OpenPopup(Template.Load<RewardVideoOfferPopup>("Gift"));
        offer.Initialize(25, _game.Player, () => _rewards++);
        return offer;
    }
}
