using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Kit.Trajectories;

namespace Quorvel.Ostrel.Combat.Kit.Samples;

/// <summary>Previews the flight of a ball, and then throws one after another along it.</summary>
public sealed class SampleThrower : SceneComponent
{
    [Designer] private TrajectoryDisplay _display = null!;
    [Designer] private Body _ball = null!;
    [Designer] private float _interval = 2.5f;

    protected override void FirstFrame()
    {
        _display.EnableTrajectory();
        _display.ShowTrajectory(_ball.Object, Object.Position, _ball.Velocity, _ball.AngularVelocity);
        StartRoutine(Throw());
    }

    private IEnumerator Throw()
    {
        // Not at once, or a neighbour's rehearsal would carry the ball off.
        yield return Wait.EndOfFrame;
        while (true)
        {
            Template.Copy(_ball.Object, Object.Position, Quaternion.Identity).DestroyAfter(_interval);
            yield return Wait.Seconds(_interval);
        }
    }
}
