using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Drones;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Plots;

namespace Quorvel.Pilot.Auditing;

/// <summary>Where the level's voxels are at one moment, and how much crew the player has.</summary>
/// <param name="Underway">In drones, or in the air on their way to a buyer.</param>
/// <param name="Crew">Counted in units of the first level, so that a merge changes nothing.</param>
internal readonly record struct Census(int Uncut, int Hold, int Plots, int Underway, int Enemies, int Crew)
{
    /// <summary>The voxels that a save holds.</summary>
    public int Saved => Uncut + Hold + Plots;

    public int Voxels => Saved + Underway + Enemies;

    // They are switched off once the caravan has packed their building.
    private static IEnumerable<Unit> UnitsAshore =>
        BuildingBase.All.OfType<MergeBuilding>().SelectMany(barracks => barracks.Units);

    public static Census Take(Boat player, IEnumerable<Drone> drones) => new(
        Island.Active.Sum(island => island.AllVoxelCount - island.HarvestedVoxelCount),
        CargoOf(player),
        PlotWithVoxels.Active.Sum(plot => plot.Storage.Count),
        drones.Sum(drone => drone.Inventory.Count)
            + BuildingBase.Active.OfType<ResourcesSellingBuilding>().Sum(buyer => buyer.VoxelsInFlight.Count),
        Boat.All.Where(boat => boat != player).Sum(CargoOf),
        Unit.Active.Union(UnitsAshore).Where(IsOwn).Sum(WorthOf));

    public static int CargoOf(Boat boat) => boat.ResourcesController.Value!.VoxelCount;

    public static int WorthOf(Unit unit) => 1 << unit.Merge.Level - 1;

    private static bool IsOwn(Unit unit) => unit is { Team: Damageable.Team.Player, IsMarkedForDestruction: false };
}
