/*
 * Adds the amount that RewardedBox derived from upgrade prices to a currency balance, under the
 * placement name. The base box runs the popup and then calls EarnReward.
 */
using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Offers currency.</summary>
public sealed class BoxWithMoney : RewardedBox<BoxWithMoney>
{
    [Designer] public Currency Currency { get; set; } = null!;
    [Designer] public string PlacementName { get; set; } = null!;

    public override InGamePopupsEvents OpenPopupKey => InGamePopupsEvents.CurrencyOffer_Open;
    public override InGamePopupsEvents ClosePopupKey => InGamePopupsEvents.CurrencyOffer_Close;

    /// <summary>
    /// Boat and position are not needed, so this pays even when the boat is gone.
    /// </summary>
    protected override void EarnReward(Boat boat, Vector3 position, int amount) => Currency.Add(amount, PlacementName);
}
