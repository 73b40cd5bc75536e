/*
 * Lets a wrapper such as TrajectoryCallOptimazed drive another preview through the same three
 * calls.
 */
namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>A preview of a flight.</summary>
public abstract class TrajectoryBase : SceneComponent
{
    public abstract void EnableTrajectory();

    public abstract void UpdateTrajectory(Vector3 targetPos);

    public abstract void DisableTrajectory();
}
