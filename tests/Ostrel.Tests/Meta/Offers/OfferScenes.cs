/*
 * Helpers for offer tests: BoxAhead writes a box into a level's text, SailIntoBox drives the
 * player there until an offer popup is open, and WatchAd accepts that offer. SailIntoBox must come
 * first, because WatchAd presses a button of the popup.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Rage;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.UI.Hud;

namespace Quorvel.Ostrel.Tests.Meta.Offers;

/// <summary>Boxes in the boat's way, and what a player does with their offers.</summary>
internal static class OfferScenes
{
    public static RewardVideoOfferPopup? OpenOffer =>
        RewardVideoOfferPopup.Instance is { IsClosed: false } popup ? popup : null;

    public static int VoxelsAtSea => PlotWithVoxels.All.Sum(plot => plot.Storage.Count);

    public static string BoxAhead(string kind, string components = "") =>
        $"Box: {{ extends: Offers/{kind}, position: [-10, 0, 0], components: {{ {components} }} }}";

    extension(TestGame game)
    {
        public BoatRageMode Rage => game.Player.Object.Require<BoatRageMode>();

        /// <returns>The amount that the popup promises.</returns>
        public int SailIntoBox()
        {
            game.SailTowards(TestGame.Ahead * 10, () => OpenOffer is not null);
            game.Run(0.5f);
            // Joins the digits of the label and drops the rest, so "+1 250" would read as 1250; a
            // label without digits makes the parse throw.
            return int.Parse([.. game.Find("Amount").Require<Label>().Text.Where(char.IsDigit)]);
        }

        public void WatchAd(Action? meanwhile = null)
        {
            // The callback runs between the press and the wait, so a test can change the game
            // before the request is done.
            game.PressButton("Accept");
            meanwhile?.Invoke();
            game.RunUntil(() => !MonetizationManager.Ads.IsRewardedAdsRequestInProcess);
            game.Run(0.5f);
        }
    }
}
