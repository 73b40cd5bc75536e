/*
 * Starts a countdown routine on the shared dispatcher for each run, and completes through its one
 * port when the wait is over.
 */
using System.Collections;
using Quorvel.Foundation.Dispatching;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Goes on after some seconds of real time.</summary>
public sealed class WaitTime : GraphState
{
    [Designer] public float Second { get; private set; }
    [Designer] public GraphStateTransition OnTimeout { get; } = new();

    protected override IEnumerable<GraphStateTransition> Outputs => [OnTimeout];

    /// <summary>
    /// The completion is made now, as the run starts, not when the wait ends.
    /// </summary>
    protected override void Run() => RuntimeDispatcher.Instance.StartRoutine(CountDown(CompletionOfThisRun(OnTimeout)));

    private IEnumerator CountDown(Action complete)
    {
        yield return Wait.RealSeconds(Second);
        complete();
    }
}
