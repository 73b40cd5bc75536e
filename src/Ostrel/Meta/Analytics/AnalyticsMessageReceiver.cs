namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>Waits for named messages from scene objects.</summary>
public interface IAnalyticsMessageReceiver
{
    /// <summary>Answers true to take the message, which then reaches nobody else.</summary>
    bool ReceiveMessage(AnalyticsMessageReceiver.Message message);
}

/// <summary>Passes named messages on and keeps those nobody takes. An instance listens until disposed.</summary>
public abstract class AnalyticsMessageReceiver : IAnalyticsMessageReceiver, IDisposable
{
    private static readonly HashSet<IAnalyticsMessageReceiver> _receivers = [];
    private static readonly List<Message> _cachedCalls = [];

    protected AnalyticsMessageReceiver() => _receivers.Add(this);

    public static IReadOnlySet<IAnalyticsMessageReceiver> Receivers => _receivers;

    /// <summary>The messages that no receiver took, oldest first.</summary>
    public static IReadOnlyList<Message> CachedCalls => _cachedCalls;

    /// <summary>Adds a receiver, and sends the message it waits for again if that came too early.</summary>
    public static void AddReceiver(IAnalyticsMessageReceiver receiver, string message)
    {
        _receivers.Add(receiver);
        if (FindCached(message) is { } early)
            Call(early.message, early.Sender);
    }

    public static void RemoveReceiver(IAnalyticsMessageReceiver receiver) => _receivers.Remove(receiver);

    public static void Call(string message, EngineObject? sender)
    {
        var call = new Message(message, sender);

        // A receiver may leave, or bring in the next one, while it takes a message.
        if (!_receivers.ToArray().Any(receiver => receiver.ReceiveMessage(call)))
            _cachedCalls.Add(call);
        else if (FindCached(message) is { } cached)
            _cachedCalls.Remove(cached);
    }

    public abstract bool ReceiveMessage(Message message);

    public void Dispose()
    {
        RemoveReceiver(this);
        GC.SuppressFinalize(this);
    }

    private static Message? FindCached(string message) => _cachedCalls.Find(call => call.message == message);

    /// <summary>A message's text and the object it is about.</summary>
    public sealed record Message(string message, EngineObject? Sender);
}
