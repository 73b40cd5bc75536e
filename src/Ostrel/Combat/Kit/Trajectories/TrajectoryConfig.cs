using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>How flights are worked out and shown.</summary>
public sealed class TrajectoryConfig : ObjectConfig<TrajectoryConfig>
{
    /// <summary>The number of balls.</summary>
    [Designer] public int ObjectsCount { get; private set; }

    /// <summary>How far the aimed point must move before the flight is worked out again.</summary>
    [Designer] public float StartCalculateToleraste { get; private set; } = 0.1f;

    /// <summary>The seconds from one point of a flight to the next.</summary>
    [Designer] public float TrajectorySimulationToleraste { get; private set; } = 0.02f;

    [Designer] public int SimulationFramesCount { get; private set; } = 100;
    [Designer] public int EmitBallEachSimulationStep { get; private set; }

    /// <summary>A ball's scale, by the index of its point over the number of balls.</summary>
    [Designer] public Curve SizeByDistance { get; private set; } = null!;

    [Designer] public SceneObject EndMarkerTemplate { get; private set; } = null!;
    [Designer] public SceneObject? PlayerTemplate { get; private set; }
    [Designer] public SceneObject? EnemyTemplate { get; private set; }
    [Designer] public float TargetYWorldPos { get; private set; }
    [Designer] public float TargetCalculationToleraste { get; private set; } = 1;
}
