using Quorvel.Services.Actions;

namespace Quorvel.Ostrel.Meta.Unlocks.Legacy;

/// <summary>A lock in a scene, which fires an action when it opens or shuts. Its state is not saved.</summary>
public class SceneUnlock : SceneComponent
{
    [Designer] private UnlockableCallbacks _callbacks = null!;

    [Designer] public bool IsLockedAtStart { get; private set; }

    protected bool IsLockedInternal { get; set; }

    public virtual void Unlock()
    {
        if (IsLockedInternal)
            Become(locked: false);
    }

    public virtual void Lock()
    {
        if (!IsLockedInternal)
            Become(locked: true);
    }

    public virtual bool IsLocked() => IsLockedInternal;

    protected override void WhenCreated() => Become(IsLockedAtStart);

    protected void OnUnlock() => _callbacks.Unlocked.Fire();

    protected void OnLock() => _callbacks.Locked.Fire();

    private void Become(bool locked)
    {
        IsLockedInternal = locked;
        if (locked)
            OnLock();
        else
            OnUnlock();
    }

    /// <summary>The actions that show each state.</summary>
    public sealed class UnlockableCallbacks
    {
        public ActionBase Locked = null!;
        public ActionBase Unlocked = null!;
    }
}
