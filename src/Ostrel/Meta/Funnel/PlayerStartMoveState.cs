/*
 * Polls the joystick from a dispatcher routine, yielding between checks, and completes at the
 * first push.
 */
using System.Collections;
using Quorvel.Foundation.Dispatching;
using Quorvel.Ostrel.Game.Input;

namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>Waits for the player to push the joystick.</summary>
public sealed class PlayerStartMoveState : FTUEState
{
    private const float LeastSquaredPush = 1e-10f;

    public override void Start() => RuntimeDispatcher.Instance.StartRoutine(AwaitPush());

    private IEnumerator AwaitPush()
    {
        // A missing joystick counts as no push. The limit is on the squared length, so 1e-10 means
        // a push of 0.00001.
        while (Joystick.Instance is not { } stick || stick.Direction.LengthSquared() < LeastSquaredPush)
            yield return null;

        InvokeCompleted();
    }
}
