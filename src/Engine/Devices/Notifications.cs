namespace Quorvel.Engine.Devices;

/// <summary>How insistently a channel's notifications are shown.</summary>
public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }

/// <summary>A kind of notification that the player can tell from the others.</summary>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>A message for the player at a local time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);

/// <summary>Local notifications. One that falls due while the game runs is written to the log.</summary>
public static class Notifications
{
    private static readonly Dictionary<string, NotificationChannel> _channels = [];
    private static readonly PriorityQueue<Notification, DateTime> _pending = new();

    public static IReadOnlyCollection<NotificationChannel> Channels => _channels.Values;

    /// <summary>Adds a channel, or replaces the one with its id.</summary>
    public static void Register(NotificationChannel channel) => _channels[channel.Id] = channel;

    public static void Schedule(Notification notification) => _pending.Enqueue(notification, notification.FireTime);

    internal static void DeliverDue()
    {
        while (_pending.TryPeek(out var due, out var fireTime) && fireTime <= Clock.Now)
        {
            _pending.Dequeue();
            if (_channels.TryGetValue(due.ChannelId, out var channel))
                Log.Info($"[{channel.Name}] {due.Title}: {due.Text}");
            else
                Log.Warning($"The notification '{due.Title}' was dropped: there is no channel '{due.ChannelId}'.");
        }
    }
}
