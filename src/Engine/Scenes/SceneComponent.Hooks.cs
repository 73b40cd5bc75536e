namespace Quorvel.Engine.Scenes;

// The calls that the engine makes. An exception in one is logged and ends only that call.
public abstract partial class SceneComponent
{
    /// <summary>Whether <see cref="WhenMoved"/> is wanted.</summary>
    internal virtual bool WatchesMoves => false;

    internal SceneComponent? NextWatcher { get; set; }

    /// <summary>Once, when the object is first active, also for a disabled component.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void EveryPhysicsStep() { }

    protected virtual void EveryFrame() { }

    /// <summary>After all updates, routines, tweens and animation, and before the cameras.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    protected virtual void WhenDestroyed() { }

    protected virtual void WhenFocusChanged(bool hasFocus) { }

    protected virtual void WhenMinimised(bool isMinimised) { }

    /// <summary>While the whole world is still alive.</summary>
    protected virtual void WhenQuitting() { }

    /// <summary>Draws into the debug layer, while that is shown.</summary>
    protected virtual void DrawGizmos() { }

    /// <summary>
    /// Derives designer data once a scene or template is wired and still inert: children first, in file order.
    /// A copy of a template keeps only what was put into designer fields.
    /// </summary>
    protected virtual void Bake() { }

    /// <summary>
    /// The world placement changed. Not called again until it has been read, so do no more than take note.
    /// </summary>
    internal virtual void WhenMoved() { }

    /// <summary>The parent, sibling index or layer of the object, or of one above it, changed.</summary>
    internal virtual void WhenRearranged() { }

    internal void RunBake() => Bake();

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: EveryPhysicsStep(); break;
                case Hook.EveryFrame: EveryFrame(); break;
                case Hook.AfterFrame: AfterFrame(); break;
                case Hook.FirstFrame: FirstFrame(); break;
                case Hook.Created: WhenCreated(); break;
                case Hook.Enabled: WhenEnabled(); break;
                case Hook.Disabled: WhenDisabled(); break;
                case Hook.Destroyed: WhenDestroyed(); break;
                case Hook.FocusGained or Hook.FocusLost: WhenFocusChanged(hook == Hook.FocusGained); break;
                case Hook.Minimised or Hook.Restored: WhenMinimised(hook == Hook.Minimised); break;
                case Hook.Quitting: WhenQuitting(); break;
                case Hook.Gizmos: DrawGizmos(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    /// <summary>
    /// The names of the hooks that <see cref="HookScheduler"/> calls, in the order of <see cref="Hook"/>.
    /// </summary>
    internal static string[] ScheduledHookNames =>
        [nameof(EveryPhysicsStep), nameof(EveryFrame), nameof(AfterFrame), nameof(FirstFrame)];
}

internal enum Hook
{
    PhysicsStep, EveryFrame, AfterFrame, FirstFrame,
    Created, Enabled, Disabled, Destroyed,
    FocusGained, FocusLost, Minimised, Restored, Quitting, Gizmos,
}
