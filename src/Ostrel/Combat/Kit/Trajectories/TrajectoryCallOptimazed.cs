/*
 * Passes enable and disable straight to the attached preview, but holds back updates whose aim
 * lies within the tolerance of the last one passed on.
 */
namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Updates another preview only when the aimed point has moved far enough.</summary>
public sealed class TrajectoryCallOptimazed : TrajectoryBase
{
    [Designer] private TrajectoryBase _attachedTrajectory = null!;

    private Vector3 _xLastPos;

    public override void EnableTrajectory()
    {
        _xLastPos = Vector3.Zero;
        _attachedTrajectory.EnableTrajectory();
    }

    public override void UpdateTrajectory(Vector3 targetPos)
    {
        if (Vector3.Distance(_xLastPos, targetPos) <= TrajectoryConfig.Instance.StartCalculateToleraste)
            return;

        // Stored only when an update goes through, so many small moves add up until they pass the
        // tolerance.
        _xLastPos = targetPos;
        _attachedTrajectory.UpdateTrajectory(targetPos);
    }

    public override void DisableTrajectory() => _attachedTrajectory.DisableTrajectory();
}
