using System.Collections;
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Reacts to real collisions, and not to those of a rehearsal.</summary>
public class PhysicReact : SceneComponent
{
    private bool _isRehearsing;
    private Routine? _waiter;

    /// <summary>Once switched off, it stays on until the end of the frame.</summary>
    public bool IsSimulationEnabled
    {
        get => _isRehearsing || _waiter is { IsDone: false };
        set
        {
            bool wasEnabled = IsSimulationEnabled;
            _isRehearsing = value;
            _waiter?.Stop();
            if (wasEnabled && !value)
                _waiter = StartRoutine(WaitForMiracle());
        }
    }

    protected virtual void React(Collision collision) { }

    protected override void WhenCollisionBegan(Collision collision)
    {
        if (!IsSimulationEnabled)
            React(collision);
    }

    private static IEnumerator WaitForMiracle()
    {
        yield return Wait.EndOfFrame;
    }
}
