/*
 * Runs an iterator piece by piece across frames. Advance steps it until something must be waited
 * for, BeginWait notes the phase, time or awaited object, and ResumeIfDue calls Advance again once
 * phase and time fit. Steps yielded by the iterator run in place, with their callers kept on a
 * stack.
 */
using System.Collections;

namespace Quorvel.Engine.Routines;

/// <summary>
/// Work that spans frames. It outlives a disabled owner and ends when the owner's object is switched off.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly SceneComponent _owner;
    private IEnumerator _steps;
    private Stack<IEnumerator>? _callers;

    private RoutinePhase _phase;
    private int _yieldedInFrame;
    private IWaitable? _awaited;
    private double _dueAt;
    private bool _isRealTime;

    internal Routine(SceneComponent owner, IEnumerator steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        _owner.Forget(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // The frame check keeps a routine that yielded null in frame 10 from going on before frame
        // 11.
        if (IsDone || phase != _phase || (phase == RoutinePhase.Frame && _yieldedInFrame == Clock.Frame))
            return;

        if (Now + Clock.Tolerance >= _dueAt)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // An awaited object that is already done costs no frame; one that is not ends the loop
            // and is asked again in a later frame.
            while (!IsDone && _awaited?.IsDone != false)
            {
                _awaited = null;
                if (_steps.MoveNext())
                {
                    if (BeginWait(_steps.Current))
                        return;
                }
                else if (_callers?.Count > 0)
                    _steps = _callers.Pop();
                else
                    Stop();
            }
        }
        catch (Exception exception)
        {
            // An exception in nested steps ends the whole routine; the callers on the stack get no
            // chance to catch it.
            Stop();
            Log.Error(exception, _owner);
        }
    }

    private double Now => _isRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    /// <returns>False when the routine may go on within this step.</returns>
    private bool BeginWait(object? yielded)
    {
        (_phase, _yieldedInFrame, _dueAt) = (RoutinePhase.Frame, Clock.Frame, 0);
        switch (yielded)
        {
            case null:
                return true;
            case Wait wait:
                (_phase, _isRealTime) = (wait.Phase, wait.IsRealTime);
                // Now depends on _isRealTime, so the clock must be chosen first.
                _dueAt = Now + wait.Duration;
                return true;
            case IWaitable waitable:
                _awaited = waitable;
                return false;
            case IEnumerator nested:
                (_callers ??= []).Push(_steps);
                _steps = nested;
                return false;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }
}
