using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>
/// Rehearses a flight in the real world with a copy of the template, which must bring its own velocity. Only bodies
/// with a <see cref="PhysicCalculatedBody"/> are put back afterwards.
/// </summary>
public sealed class PhysicCalculation : TrajectoryCalculationBase
{
    protected override void UpdateTrajectory(
        SceneObject template, Vector3 origin, Vector3 speed, Vector3 angularVelocity)
    {
        PhysicCalculatedBody.SaveAll();
        var copy = Template.Copy(template, origin, Quaternion.Identity);
        PhysicsWorld.AutoStep = false;
        try
        {
            PhysicCalculatedBody.StartSimulation();
            foreach (ref var point in Result_.Points.AsSpan())
            {
                PhysicsWorld.Step(Config.TrajectorySimulationToleraste);
                point = copy.Position;
            }
        }
        finally
        {
            PhysicsWorld.AutoStep = true;
            PhysicCalculatedBody.RestoreAll();
            copy.DestroyNow();
            PhysicCalculatedBody.EndSimulation();
        }
    }
}
