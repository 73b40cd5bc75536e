namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Works out a flight as points at even times.</summary>
public abstract class TrajectoryCalculationBase
{
    protected TrajectoryCalculationBase() => Result_ = new Result(Config.SimulationFramesCount);

    public TrajectoryConfig Config { get; } = TrajectoryConfig.Instance;

    /// <summary>Every calculation overwrites it.</summary>
    public Result Result_ { get; }

    public Result ShowTrajectory(SceneObject template, Vector3 origin, Vector3 speed, Vector3 angularVelocity)
    {
        (Result_.FirstCollisionPoint, Result_.SecondCollisionPointIndex) = (null, null);
        UpdateTrajectory(template, origin, speed, angularVelocity);
        return Result_;
    }

    protected abstract void UpdateTrajectory(
        SceneObject template, Vector3 origin, Vector3 speed, Vector3 angularVelocity);

    /// <summary>One flight.</summary>
    public sealed class Result(int pointCount)
    {
        public Vector3[] Points { get; } = new Vector3[pointCount];
        public Vector3? FirstCollisionPoint { get; set; }

        /// <summary>The last point of a flight that a second collision cut short.</summary>
        public int? SecondCollisionPointIndex { get; set; }
    }
}
