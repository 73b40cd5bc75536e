/*
 * Offers rage through the base box's popup, with the whole seconds of the boat's own rage duration
 * as the amount. Taking the offer activates that boat's rage mode.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Rage;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Offers a period of rage to a boat that is not raging already.</summary>
public sealed class BoxWithRageMode : FloatingOfferBox<BoxWithRageMode>
{
    private int _roundedRageModeDuration;

    public override InGamePopupsEvents OpenPopupKey => InGamePopupsEvents.BoatRageModeOffer_Open;
    public override InGamePopupsEvents ClosePopupKey => InGamePopupsEvents.BoatRageModeOffer_Close;
    public override int RewardAmount => _roundedRageModeDuration;

    /// <summary>
    /// A boat without the component fails the pattern too, so it gets no offer.
    /// </summary>
    public override bool CanOpenOfferWindow(Boat boat) => boat.Object.Get<BoatRageMode>() is { IsActive: false };

    protected override void BoatEntered(Boat boat)
    {
        if (boat.Object.Get<BoatRageMode>() is not { } rage)
            return;

        // Must come before the base call, which reads RewardAmount for the popup. The cast drops
        // the fraction: 7.9 becomes 7.
        _roundedRageModeDuration = (int)rage.Duration;
        base.BoatEntered(boat);
    }

    protected override void EarnReward(Boat boat, Vector3 position, int amount) =>
        boat.IfLive()?.Object.Require<BoatRageMode>().ActivateRageMode();
}
