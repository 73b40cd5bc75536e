namespace Quorvel.Foundation.Observers;

/// <summary>Something that a subject can notify.</summary>
public interface IObserver
{
    void Register();
    void Unregister();
    void Notify();
}

/// <summary>Keeps observers and notifies them one at a time.</summary>
public interface ISubject
{
    void Register(IObserver observer);
    void Unregister(IObserver observer);
    void NotifyObserver(IObserver observer);
}

/// <summary>A list of observers that reports who comes, goes and is notified.</summary>
public class Subject<T> : ISubject
{
    private readonly List<IObserver> _observers = [];

    public event Action<IObserver>? Attached;
    public event Action<IObserver>? Detached;
    public event Action<IObserver>? Notified;

    public void Register(IObserver observer)
    {
        if (_observers.Contains(observer))
            return;

        _observers.Add(observer);
        Attached?.Invoke(observer);
    }

    public void Unregister(IObserver observer)
    {
        if (_observers.Remove(observer))
            Detached?.Invoke(observer);
    }

    public void NotifyObserver(IObserver observer)
    {
        observer.Notify();
        Notified?.Invoke(observer);
    }
}
