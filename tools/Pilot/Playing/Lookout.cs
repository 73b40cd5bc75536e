using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Combat.Props;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Meta.Offers;

namespace Quorvel.Pilot.Playing;

/// <summary>What there is to see from the player's boat in one attempt at a level.</summary>
internal sealed class Lookout(Boat boat, Level level, bool watchesAds)
{
    private readonly List<Collider> _walls = SceneDirector.FindAll<Collider>().FindAll(collider =>
        collider is { IsTrigger: false, Body: null } && collider.Object.Layer == Layers.IndexOf("Island")
        && collider.Object.Get<OriginalObject>() is null);

    private (float Power, float HullRadius) _charted;

    public static Boat? PlayerBoat => SinglePlayer.Instance.IfLive()?.Object.Get<Boat>();

    public Boat Boat => boat;
    public SeaChart Chart { get; } = new(level.LevelBound);
    public Vector3 Position => boat.Object.Position with { Y = 0 };
    public Vector3 Heading => boat.Object.Rotation * Vector3.Left;
    public IResourcesHolder Hold => boat.ResourcesController.Value!;
    public float HoldShare => (float)Hold.VoxelCount / Hold.VoxelCapacity;
    public LevelEndBuilding? Finish => LevelEndBuilding.Active.FirstOrDefault();
    public int Strength => AIBoatMovement.CalculatePower(boat);

    /// <summary>Whether the deck has a place for one more unit, from the sea or from a merge building.</summary>
    public bool HasRoomAboard => boat.UnitsManager.AllSquads.Any(squad => squad.HasSlot);

    public IEnumerable<Boat> Enemies => Boat.Active.Where(other => other != boat && other.CurrentDamageable.IsAlive);

    /// <summary>What floats about and costs nothing but a detour and, for a player who watches them, an ad.</summary>
    public IEnumerable<SceneComponent> Gifts => [.. BoxWithMoneyNoAds.Active, .. watchesAds ? OfferBoxes : []];

    private static IEnumerable<SceneComponent> OfferBoxes => LevelBuildings.Buildings.OfType<SceneComponent>();

    /// <summary>The enemy that keeps the finish shut.</summary>
    public Boat? Guard => Enemies.FirstOrDefault(
        enemy => enemy.CurrentDamageable == (Finish?.ActivationCondition as KillEnemyCondition)?.Enemy);

    /// <summary>The pieces that the saw can take: whole ones, and the heaps of a resumed level.</summary>
    public IEnumerable<DestructableObject> Cuttable => DestructableObject.Active.Where(piece =>
        piece.OriginalObjectDestroyer is null && piece.HarvestedVoxelsCount < piece.AllVoxelCount && CanCut(piece));

    public int CuttableVoxels =>
        Cuttable.Where(piece => Chart.CanReach(piece.Object.Position))
            .Sum(piece => piece.AllVoxelCount - piece.HarvestedVoxelsCount);

    /// <summary>The voxels that could still be sold without a stronger saw.</summary>
    public int Stock => CuttableVoxels + Hold.VoxelCount + PlotWithVoxels.Active.Sum(raft => raft.Storage.Count);

    public bool IsSawTooWeak => Finish?.ActivationCondition is VoxelsReceiveCountCondition goal
        && goal.CurrentHarvestedVoxelsCount + CuttableVoxels < goal.NeededVoxelsCount;

    public static Bounds AreaOf(SceneComponent place) => place.Object.Require<Collider>().Bounds;

    public bool CanBeat(Boat enemy) => Strength > AIBoatMovement.CalculatePower(enemy);

    /// <summary>Brings the chart up to date for a boat that is bound for this place, or for none.</summary>
    public void Survey(SceneComponent? destination)
    {
        var hull = boat.Object.Require<CapsuleCollider>();
        var now = (boat.HarvesterManager.Power, hull.Radius);
        if (_walls.RemoveAll(wall => !wall.IsRunning) > 0 || now != _charted)
        {
            _charted = now;
            var rocks = DestructableObject.Active.Where(piece => !piece.IsEnabledVoxels && !CanCut(piece));
            Chart.DrawObstacles(
                [.. _walls.Select(wall => wall.Bounds), .. rocks.Select(rock => AreaOf(rock.OriginalObject))],
                hull.Radius);
        }

        // The bow swings wide of the course at every turn.
        float bow = hull.Height / 2 - hull.Center.X;
        IEnumerable<SceneComponent> traps =
            [.. Mine.Active, .. BuildingBase.Active.OfType<MenuBuilding>(), .. watchesAds ? [] : OfferBoxes];
        Chart.Survey(Position,
        [
            .. traps.Where(trap => trap != destination).Select(trap => (AreaOf(trap), bow + 1)),
            .. Enemies.Where(enemy => enemy != destination && !CanBeat(enemy)).Select(enemy => (AreaOf(enemy), 12f)),
        ]);
    }

    private bool CanCut(DestructableObject piece) =>
        boat.HarvesterManager.Power >= piece.DensityData.GetMinPowerToDestroy;
}
