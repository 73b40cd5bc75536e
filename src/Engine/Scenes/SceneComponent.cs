using System.Collections;

namespace Quorvel.Engine.Scenes;

/// <summary>A piece of behaviour on an object. A hook that is not overridden costs nothing.</summary>
public abstract partial class SceneComponent : EngineObject
{
    private Stage _stage;
    private bool _isMarked;
    private List<Routine>? _routines;

    private enum Stage : byte { Inert, Creating, Created, Started, Destroying }

    public SceneObject Object { get; internal set; } = null!;

    public override string Name { get => Object.Name; set => Object.Name = value; }

    /// <summary>This component's own switch, whatever its object says.</summary>
    [Designer]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_stage != Stage.Inert)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsMarkedForDestruction => _isMarked || IsDestroyed || Object.IsMarkedForDestruction;

    /// <summary>Destroys this component alone; its object stays.</summary>
    public override void Destroy()
    {
        if (_isMarked || IsDestroyed)
            return;

        _isMarked = true;
        Destruction.Request(this);
    }

    /// <summary>Runs the first step at once.</summary>
    /// <returns>
    /// None when the routine ended in that step, or could not start because the object is not active.
    /// </returns>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (!Object.IsActive || _stage == Stage.Destroying)
            return null;

        var routine = new Routine(this, steps);
        (_routines ??= []).Add(routine);
        routine.Advance();
        if (routine.IsDone)
            return null;

        RoutineScheduler.Add(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines?.Count > 0)
            _routines[^1].Stop();
    }

    public override string ToString() => $"{Object} ({GetType().Name})";

    internal void Forget(Routine routine) => _routines!.RemoveAt(_routines.LastIndexOf(routine));

    /// <summary>Runs whichever hooks bring this component in line with its own and its object's switches.</summary>
    internal void Sync()
    {
        if (!Object.IsActive)
            StopAllRoutines();
        else if (_stage == Stage.Inert)
        {
            _stage = Stage.Creating;
            Invoke(Hook.Created);
            _stage = Stage.Created;
        }

        bool shouldRun = Enabled && Object.IsActive && _stage is Stage.Created or Stage.Started;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (WatchesMoves)
            Object.RelinkWatchers();

        if (shouldRun && _stage == Stage.Created)
            HookScheduler.AwaitFirstFrame(this);
        else if (_stage != Stage.Created)
            HookScheduler.SetScheduled(this, shouldRun);

        Invoke(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Start()
    {
        if (!IsRunning || _stage != Stage.Created)
            return;

        _stage = Stage.Started;
        HookScheduler.SetScheduled(this, true);
        Invoke(Hook.FirstFrame);
    }

    /// <summary>The last hooks. A component whose object was never active gets none.</summary>
    internal void Finish()
    {
        bool isOwed = _stage is not (Stage.Inert or Stage.Destroying);
        _stage = Stage.Destroying;
        StopAllRoutines();
        Sync();
        if (isOwed)
            Invoke(Hook.Destroyed);
    }

    /// <summary>Calls a hook that also reaches disabled components.</summary>
    internal void Send(Hook hook)
    {
        if (_stage is Stage.Created or Stage.Started)
            Invoke(hook);
    }
}
