using System.Collections;

namespace Quorvel.Foundation.Routines;

/// <summary>A routine that can be restarted and stopped, and that says when it has run to its end.</summary>
public abstract class RoutineObjectBase(SceneComponent owner)
{
    private int _run;

    /// <summary>Not raised for a run that was stopped.</summary>
    public event Action? Finished;

    public SceneComponent Owner { get; set; } = owner;
    public Routine? RoutineHandle { get; set; }
    public bool IsProcessing => RoutineHandle is { IsDone: false };

    public void Stop()
    {
        _run++;
        RoutineHandle?.Stop();
        RoutineHandle = null;
    }

    protected void Restart(IEnumerator steps)
    {
        Stop();
        int run = _run;
        var handle = Owner.StartRoutine(Process(steps, run));

        // The first step runs inside the call, and may itself have stopped or restarted this.
        if (run == _run)
            RoutineHandle = handle;
        else
            handle?.Stop();
    }

    private IEnumerator Process(IEnumerator steps, int run)
    {
        yield return steps;
        if (run != _run)
            yield break;

        RoutineHandle = null;
        Finished?.Invoke();
    }
}

/// <summary>A restartable routine without an argument.</summary>
public sealed class RoutineObject(SceneComponent owner, Func<IEnumerator> routine) : RoutineObjectBase(owner)
{
    public Func<IEnumerator> Routine { get; set; } = routine;

    public void Start() => Restart(Routine());
}

/// <summary>A restartable routine that takes one argument.</summary>
public sealed class RoutineObject<T>(SceneComponent owner, Func<T, IEnumerator> routine) : RoutineObjectBase(owner)
{
    public Func<T, IEnumerator> Routine { get; set; } = routine;

    public void Start(T arg) => Restart(Routine(arg));
}
