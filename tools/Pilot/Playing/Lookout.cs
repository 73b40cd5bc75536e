using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;

namespace Quorvel.Pilot.Playing;

/// <summary>What there is to see from the player's boat in one attempt at a level.</summary>
internal sealed class Lookout(Boat boat, Level level)
{
    private readonly List<Collider> _walls = SceneDirector.FindAll<Collider>()
        .FindAll(collider => collider is { IsTrigger: false, Body: null } && collider.Object.Get<OriginalObject>() is null
            && collider.Object.Layer == Layers.IndexOf("Island"));

    private (float Power, float HullRadius, bool IsFinishOpen) _charted;

    public Boat Boat => boat;
    public SeaChart Chart { get; } = new(level.LevelBound);
    public Vector3 Position => boat.Object.Position with { Y = 0 };
    public Vector3 Heading => boat.Object.Rotation * Vector3.Left;
    public IResourcesHolder Hold => boat.ResourcesController.Value!;
    public float HoldShare => (float)Hold.VoxelCount / Hold.VoxelCapacity;
    public LevelEndBuilding? Finish => LevelEndBuilding.Active.FirstOrDefault();
    public int Strength => AIBoatMovement.CalculatePower(boat);

    public IEnumerable<Boat> Enemies => Boat.Active.Where(other => other != boat && other.CurrentDamageable.IsAlive);

    /// <summary>The enemy that keeps the finish shut.</summary>
    public Boat? Guard => Enemies.FirstOrDefault(
        enemy => enemy.CurrentDamageable == (Finish?.ActivationCondition as KillEnemyCondition)?.Enemy);

    /// <summary>The pieces that the saw can take: whole ones, and the heaps that a resumed level is left with.</summary>
    public IEnumerable<DestructableObject> Cuttable => DestructableObject.Active.Where(piece =>
        piece.OriginalObjectDestroyer is null && piece.HarvestedVoxelsCount < piece.AllVoxelCount && CanCut(piece));

    public int CuttableVoxels =>
        Cuttable.Where(piece => Chart.CanReach(piece.Object.Position))
            .Sum(piece => piece.AllVoxelCount - piece.HarvestedVoxelsCount);

    /// <summary>The voxels that could still be sold without a stronger saw.</summary>
    public int Stock => CuttableVoxels + Hold.VoxelCount + PlotWithVoxels.Active.Sum(raft => raft.Storage.Count);

    public bool IsSawTooWeak => Finish?.ActivationCondition is VoxelsReceiveCountCondition goal
        && goal.CurrentHarvestedVoxelsCount + CuttableVoxels < goal.NeededVoxelsCount;

    public static Bounds TriggerOf(SceneComponent place) => place.Object.Require<Collider>().Bounds;

    public bool CanBeat(Boat enemy) => Strength > AIBoatMovement.CalculatePower(enemy);

    /// <summary>Brings the chart up to date for a boat that is bound for this place, or for none.</summary>
    public void Survey(SceneComponent? destination, IEnumerable<SceneComponent> unwanted)
    {
        var now = (boat.HarvesterManager.Power, boat.Object.Require<CapsuleCollider>().Radius, Finish is { IsOpen: true });
        if (now != _charted || _walls.RemoveAll(wall => !wall.IsRunning) > 0)
        {
            _charted = now;
            var rocks = DestructableObject.Active.Where(piece => !piece.IsEnabledVoxels && !CanCut(piece));
            Chart.DrawObstacles(
                [.. _walls.Select(wall => wall.Bounds), .. rocks.Select(rock => TriggerOf(rock.OriginalObject))],
                now.Radius);
        }

        IEnumerable<SceneComponent> traps = [.. Mine.Active, .. BuildingBase.Active.OfType<MenuBuilding>(), .. unwanted];
        Chart.Survey(Position,
        [
            .. traps.Where(trap => trap != destination).Select(trap => (TriggerOf(trap), now.Radius + 3)),
            .. Enemies.Where(enemy => enemy != destination && !CanBeat(enemy)).Select(enemy => (TriggerOf(enemy), 12f)),
        ]);
    }

    private bool CanCut(DestructableObject piece) =>
        boat.HarvesterManager.Power >= piece.DensityData.GetMinPowerToDestroy;
}
