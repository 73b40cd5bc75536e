namespace Quorvel.Services.Selection;

/// <summary>Something that can be locked.</summary>
public interface ILocker
{
    void Lock();

    void Unlock();
}

/// <summary>Locks and unlocks by a designer's callbacks.</summary>
public sealed class Locker : SceneComponent, ILocker
{
    [Designer] private readonly EventList _onLock = new();
    [Designer] private readonly EventList _onUnlock = new();

    public void Lock() => _onLock.Invoke();

    public void Unlock() => _onUnlock.Invoke();
}

/// <summary>The base of lockers for the user interface.</summary>
public abstract class UILocker : SceneComponent, ILocker
{
    public abstract void Lock();

    public abstract void Unlock();
}
