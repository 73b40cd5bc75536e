/*
 * Decides whether and where a box of one kind appears. TryToSpawnOffer checks the limits, asks the
 * subclass through CanSpawnOffer, searches for a free place beyond the camera's view along the
 * recent steering, and copies the template there. Subclasses call the static helpers from their
 * constructors to hear of sunk enemies and harvested voxels.
 */
using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Engine.Maths;
using Quorvel.Engine.Physics;
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Cameras;
using Quorvel.Ostrel.Game.Input;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Places boxes of one kind.</summary>
public interface IFloatingOfferSpawner
{
    bool TryToSpawnOffer();
}

/// <summary>Places a box on open water just out of sight, where the player is heading.</summary>
public abstract class FloatingOfferSpawner<T> : IFloatingOfferSpawner where T : FloatingOfferBox<T>
{
    private const float AsideDegrees = -54;
    private const float FanDegrees = 15;

    /// <summary>
    /// Looked up when a box is placed, so a kind without a template throws only after a place has
    /// been found.
    /// </summary>
    public T OfferBoxTemplate => Config.OffersTemplates.Select(entry => entry.Value).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException("в конфиге отсутствует нужный оффер");

    protected static FloatingOffersConfig Config => FloatingOffersConfig.Instance;

    public virtual bool TryToSpawnOffer()
    {
        // The counts come first and the search with its physics checks last. With limits of 2 and
        // 4, two kinds with two boxes each block the other kinds as well.
        if (FloatingOfferBox<T>.Active.Count >= Config.MaxOffersCountForSingleType
            || EntityBehaviour<IFloatingBoxOffer>.Active.Count >= Config.MaxOffersCountForAnyType
            || !CanSpawnOffer()
            || !TryGetSpawnPosition(out var position))
            return false;

        ProcessSpawningOffer(position);
        return true;
    }

    public abstract bool CanSpawnOffer();

    public bool TryGetSpawnPosition(out Vector3 position)
    {
        var steering = JoystickAnalyser.GetTranscendentDirection(Config.JoystickAnalysedDirectionTime);
        var ahead = Joystick.DirectionToTopDownVector(steering);
        // A zero direction leaves nothing to aim at, so no place is tried.
        for (int i = 0; ahead != Vector3.Zero && i < Config.TryCounts; i++)
        {
            // Straight ahead first, then ever further to either side.
            int turns = i % 2 == 0 ? -i / 2 : (i + 1) / 2;
            // Tries 0 to 4 turn by 0, 15, -15, 30 and -30 degrees; ten tries reach 75 on one side
            // and -60 on the other.
            position = BeyondTheView(Quaternion.Around(Vector3.Up, turns * FanDegrees) * ahead);
            if (IsFree(position))
                return true;
        }

        position = Vector3.Zero;
        return false;
    }

    public void ProcessSpawningOffer(Vector3 position) =>
        EntityManager.BindEntity(Template.Copy(OfferBoxTemplate, position, Quaternion.Identity).Object);

    protected static void WhenEnemyBoatDies(Action handler)
    {
        // Follows only the boats that exist at this moment, so the spawner must be built after
        // them.
        foreach (var boat in Boat.All.Where(boat => boat.CurrentDamageable.CurrentTeam != Damageable.Team.Player))
            boat.CurrentDamageable.OnDeath += handler;
    }

    protected static void WhenVoxelIsHarvested(Action<Voxel> handler)
    {
        foreach (var piece in DestructableObject.Active)
            piece.VoxelHarvested += handler;
    }

    private static Vector3 BeyondTheView(Vector3 direction)
    {
        // For a unit direction, the two vectors 54 degrees apart add up to about 1.78, so a
        // distance of 3 puts the box some 5.3 past the view's edge, 27 degrees aside. Y is zeroed
        // to drop the camera centre's height.
        var edge = CameraBound.CameraCenter + direction * (CameraBound.GetCameraViewDiameter() / 2);
        var aside = Quaternion.Around(Vector3.Up, AsideDegrees) * direction;
        return (edge + (aside + direction) * Config.MinDistanceBetweenAnyOffers) with { Y = 0 };
    }

    /// <summary>
    /// Needs a running level. The distance test is strict: a place exactly at the minimum is
    /// refused.
    /// </summary>
    private static bool IsFree(Vector3 place) =>
        Level.Instance!.LevelBound.Contains(place)
        && LevelBuildings.Buildings.All(
            other => Vector3.Distance(other.WorldPosition, place) > Config.MinDistanceBetweenAnyOffers)
        && !PhysicsWorld.CheckSphere(place, Config.OpenWaterRadius, Config.Obstacles);
}
