/*
 * Ranks everything worth sailing for and hands back the first errand that applies, or null if none
 * does. Each candidate method checks its own conditions and picks the cheapest place by the
 * chart's cost, among those that can be reached and are not shunned. The helm follows the errand
 * and calls Shun when it gives a place up. The names "cut" and "attack" are read by the helm, so
 * they must change in both places.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Plots;

namespace Quorvel.Pilot.Playing;

/// <summary>Chooses what a sensible player would sail for next.</summary>
internal sealed class Navigator(Lookout lookout, Purser purser)
{
    /// <summary>
    /// Measured in the chart's cost, and also used as the distance to back off from a berth.
    /// </summary>
    private const float Nearby = 14;

    /// <summary>
    /// A place that is not listed reads as 0, which makes it welcome from the start.
    /// </summary>
    private readonly Dictionary<SceneComponent, float> _shunnedUntil = [];

    /// <summary>
    /// The order is the strategy, since the first errand that is not null wins. Errands on the spot
    /// come first, then spending while the hold is under half full, gifts and the open finish. A
    /// guard is attacked even from afar, unless the crew is too weak. Selling before cutting needs
    /// a hold over 0.9 and something to buy. From 0.7 on, the limit for rafts drops to 0, which
    /// leaves them for later. The last resort is any enemy, however strong.
    /// </summary>
    public Errand? Choose() =>
        Rescue() ?? Attack(lookout.Enemies.Where(enemy => lookout.CanBeat(enemy) && IsNearby(enemy))) ?? Fetch()
        ?? (lookout.HoldShare < 0.5f ? Shop() ?? Recruit(atLeast: 3) : null)
        ?? PickUp() ?? Leave()
        ?? (lookout.Guard is { } guard && !purser.IsCrewTooWeak ? Attack([guard]) : null)
        ?? (lookout.HoldShare > 0.9f && purser.Wish is not null ? Sell() : null)
        ?? Salvage(within: lookout.HoldShare < 0.7f ? Nearby : 0) ?? Cut()
        // Nothing is left to cut, so whatever can still be turned into strength is.
        ?? Salvage(within: float.PositiveInfinity) ?? Sell() ?? Shop() ?? Recruit(atLeast: 1)
        ?? Attack(lookout.Enemies);

    /// <summary>Leaves a place out of the choice for a while.</summary>
    public void Shun(SceneComponent place, float seconds) => _shunnedUntil[place] = Clock.Time + seconds;

    private static Errand Visit<T>(string name, PlayerBoatTrigger<T> place) where T : PlayerBoatTrigger<T>
    {
        var berth = Lookout.AreaOf(place).Center;
        if (place.CollidedPlayerBoat is null)
            return new Errand(name, place, () => berth, () => place.CollidedPlayerBoat is not null);

        // A place answers only a boat that sails in.
        var offing = berth + (berth - place.Object.Position).Normalized * Nearby;
        // The boat already lies in the trigger, so it must leave before it can enter again. With
        // the building at 0 and its berth at 6 along one axis, the offing is at 20. Once it is
        // out, the next choice can send it back in.
        return new Errand("back off", place, () => offing, () => place.CollidedPlayerBoat is null) { Patience = 6 };
    }

    private Errand? Leave() => lookout.Finish is { IsOpen: true } finish && IsWelcome(finish)
        ? Visit("finish", finish) with { Patience = 90 }
        : null;

    private Errand? Shop() =>
        purser.Wish?.CanBuy() == true && Nearest(BuildingBase.Active.OfType<UpgradeBuilding>()) is { } shop
            ? Visit("shop", shop)
            : null;

    /// <summary>
    /// Only the nearest barracks is asked; if it wants no recruits, no other is tried.
    /// </summary>
    private Errand? Recruit(int atLeast) => Nearest(BuildingBase.Active.OfType<MergeBuilding>()) is { } barracks
        && purser.WantsRecruits(barracks.Object.Require<MergeGridController>(), atLeast)
            ? Visit("recruit", barracks)
            : null;

    // A full yard leaves no tile to buy on, so a boat that came only to buy would leave the units there for good.
    private Errand? Fetch() => lookout.HasRoomAboard
        && Nearest(BuildingBase.Active.OfType<MergeBuilding>().Where(barracks => barracks.Units.Any())) is { } barracks
            ? Visit("fetch", barracks)
            : null;

    private Errand? Sell()
    {
        var buyers = BuildingBase.Active.OfType<ResourcesSellingBuilding>().ToList();
        var market = Nearest(buyers.Where(buyer => buyer.RewardForEachResources is not BuildingReward));
        var house = Nearest(
            buyers.Where(buyer => buyer.RewardForEachResources is BuildingReward { Building.Room: > 0 }));
        // A house may cost up to 14 more than the market and still win: against a market at 20, a
        // house at 33 is chosen and one at 34 is not.
        var choice = house is not null && (market is null || CostTo(house) < CostTo(market) + Nearby) ? house : market;
        return choice is null || lookout.Hold.VoxelCount == 0
            ? null
            : Visit(choice == house ? "build" : "sell", choice) with { Stay = choice.TimeForSellAll };
    }

    private Errand? Salvage(float within) =>
        lookout.HoldShare < 1 && Nearest(PlotWithVoxels.Active) is { } raft && CostTo(raft) < within
            ? Visit("salvage", raft) with { Stay = 0.2f }
            : null;

    /// <summary>
    /// It has no test of its own for being done. The errand ends when the gift is gone or inactive,
    /// or when its 12 seconds are up and the helm shuns it.
    /// </summary>
    private Errand? PickUp() => Nearest(lookout.Gifts) is { } gift && CostTo(gift) < 4 * Nearby
        ? new Errand("pick up", gift, () => gift.Object.Position, () => false) { Patience = 12 }
        : null;

    private Errand? Rescue() => lookout.HasRoomAboard
        && Nearest(Unit.Active.Where(unit => unit.Team == Damageable.Team.Neitral && IsNearby(unit))) is { } castaway
            ? new Errand("rescue", castaway, () => castaway.Object.Position, () => castaway.ListedSquad is not null)
            {
                Patience = 8,
            }
            : null;

    /// <summary>
    /// The goal is read anew at each call, so the boat follows an enemy that moves.
    /// </summary>
    private Errand? Attack(IEnumerable<Boat> enemies) => Nearest(enemies) is { } enemy
        ? new Errand("attack", enemy, () => enemy.Object.Position, () => !enemy.CurrentDamageable.IsAlive)
        : null;

    // The piece that lies nearest to a point ahead of the saw, so that the boat mows on rather than turning about.
    private Errand? Cut()
    {
        var ahead = lookout.Position + lookout.Heading * 6;
        // The way there counts half, the distance from the point ahead in full. A piece at cost 10
        // and 4 from that point scores 9 and beats one at cost 4 and 9 from it, which scores 11.
        var piece = lookout.Cuttable.Where(IsWelcome)
            .MinBy(piece => CostTo(piece) * 0.5f + Vector3.Distance(piece.Object.Position, ahead));
        return piece is null ? null : new Errand("cut", piece, () => piece.Object.Position,
            () => piece.OriginalObjectDestroyer is not null || piece.HarvestedVoxelsCount == piece.AllVoxelCount);
    }

    /// <summary>
    /// MinBy gives null for an empty sequence, which lets the choice pass on to the next candidate.
    /// </summary>
    private T? Nearest<T>(IEnumerable<T> places) where T : SceneComponent => places.Where(IsWelcome).MinBy(CostTo);

    private bool IsWelcome(SceneComponent place) =>
        _shunnedUntil.GetValueOrDefault(place) <= Clock.Time && lookout.Chart.CanReach(Approach(place));

    private bool IsNearby(SceneComponent place) => CostTo(place) < Nearby;

    private float CostTo(SceneComponent place) => lookout.Chart.CostTo(Approach(place));

    /// <summary>
    /// Buildings and the finish are entered through their collider, so its centre is the point to
    /// reach, as in Visit.
    /// </summary>
    private static Vector3 Approach(SceneComponent place) =>
        place is BuildingBase or LevelEndBuilding ? Lookout.AreaOf(place).Center : place.Object.Position;
}
