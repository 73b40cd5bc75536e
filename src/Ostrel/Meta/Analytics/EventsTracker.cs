namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>Marks a class that is created once at start-up, and from then on reports what it hears.</summary>
public interface IEventsTracker;

/// <summary>Creates every tracker of the game, and keeps them until it quits.</summary>
public static class EventsTracker
{
    private static readonly List<IEventsTracker> _eventsTrackers = [];

    public static IReadOnlyList<IEventsTracker> EventsTrackers => _eventsTrackers;

    // Late in its phase: a tracker may need the routine host and the integration at once.
    [StartUp(StartUpPhase.BeforeFirstScene, order: 1)]
    private static void Constructor()
    {
        var types = typeof(EventsTracker).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IEventsTracker)));
        foreach (var type in types)
            _eventsTrackers.Add((IEventsTracker)Activator.CreateInstance(type)!);

        App.Quitting += DisposeTrackers;
    }

    private static void DisposeTrackers()
    {
        foreach (var tracker in _eventsTrackers.OfType<IDisposable>())
            tracker.Dispose();
    }
}
