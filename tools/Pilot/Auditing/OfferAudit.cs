/*
 * Checks that a reward offer delivers once its ad has paid. Check notes the offer on screen and
 * its amount, and when the event hooked up in Listen has set the flag, it judges by the note from
 * the check before. Coins, voxels and crew are passed to the other two audits as expectations,
 * while rage and the drone are looked up in the game directly.
 */
using Quorvel.Ostrel.Game.Drones;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Rage;
using Quorvel.Ostrel.Meta.Ads;
using Quorvel.Ostrel.Meta.Offers;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Pilot.Playing;

namespace Quorvel.Pilot.Auditing;

/// <summary>Counts the offers that are taken, and holds each to what was promised.</summary>
internal sealed class OfferAudit(Logbook logbook, CoinAudit coins, StockAudit stock, Action<string> report)
{
    private (string Kind, EngineObject? Owner, int Amount)? _promise;
    private bool _hasAdPaid;

    public SortedDictionary<string, int> Taken { get; } = [];

    public void Listen()
    {
        _promise = null;
        MonetizationManager.Ads.OnRewardedPlayed += _ => _hasAdPaid = true;
    }

    public void Check()
    {
        // This comes before _promise is renewed below, as the popup may be gone by the time its ad
        // has paid.
        if (_hasAdPaid)
        {
            coins.WaivePrice();
            if (_promise is var (kind, owner, amount))
            {
                Taken[kind] = Taken.GetValueOrDefault(kind) + 1;
                if (!IsKept(owner, amount))
                    report($"{kind} gave nothing for its ad.");
            }
        }

        _hasAdPaid = false;
        _promise = logbook.Popup is RewardVideoOfferPopup { AttachedObject: var source } offer
            ? (offer.Name, source, AmountOf(source))
            : null;
    }

    /// <summary>
    /// For a level-up, the amount is the present worth of the units below the top level; those at
    /// the top add nothing.
    /// </summary>
    private static int AmountOf(EngineObject? owner) => owner switch
    {
        BoxWithMoney box => box.RewardAmount,
        BoxWithResources box => box.RewardAmount,
        BoxWithUnitsLevelUp => Lookout.PlayerBoat?.UnitsManager.Units
            .Where(unit => unit.Merge.Level < MergeConfig.Instance.MaxLevel).Sum(Census.WorthOf) ?? 0,
        _ => 0,
    };

    // What can be counted is handed to the audit that counts it, which then misses it if it never comes.
    private bool IsKept(EngineObject? owner, int amount)
    {
        coins.Expect(owner is BoxWithMoney ? amount : 0);
        stock.Expect(voxels: owner is BoxWithResources ? amount : 0, crew: owner is BoxWithUnitsLevelUp ? amount : 0);
        // With no boat or no rage component the left side is null, which counts as kept; only an
        // IsActive of false fails.
        return owner switch
        {
            BoxWithRageMode or BoatRageMode => Lookout.PlayerBoat?.Object.Get<BoatRageMode>()?.IsActive != false,
            EarnDroneOfferFromSelling => SceneDirector.Find<Drone>() is not null,
            _ => true,
        };
    }
}
