/*
 * Steps a point through the air by arithmetic and line casts, moving no bodies. The template and
 * angularVelocity play no part. The points array must not be empty, and FirstCollisionPoint must
 * be null at the start, as it tells the first hit from the second.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Follows a point under gravity, which bounces off the first solid and stops at the second.</summary>
public sealed class MathCalculation : TrajectoryCalculationBase
{
    protected override void UpdateTrajectory(
        SceneObject template, Vector3 origin, Vector3 speed, Vector3 angularVelocity)
    {
        float dt = Config.TrajectorySimulationToleraste;
        var points = Result_.Points;
        var position = points[0] = origin;
        for (int i = 1; i < points.Length; i++)
        {
            speed += PhysicsWorld.Gravity * dt;
            if (PhysicsWorld.Linecast(position, position + speed * dt, out var hit, triggers: false))
            {
                if (Result_.FirstCollisionPoint is not null)
                {
                    Result_.SecondCollisionPointIndex = i - 1;
                    // A second hit at i = 40 gives index 39, and points 40 onwards repeat point
                    // 39.
                    points.AsSpan(i).Fill(points[i - 1]);
                    return;
                }

                speed = Vector3.Reflect(speed, hit.Normal);
                Result_.FirstCollisionPoint = position = hit.Point;
            }

            points[i] = position;
            position += speed * dt;
        }
    }
}
