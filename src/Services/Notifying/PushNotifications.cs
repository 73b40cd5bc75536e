/*
 * Schedules notifications for a given time on one of two fixed channels. The senders are static
 * and need no instance, but the channels are registered by the component in its first frame, so
 * one has to reach that point.
 */
using Quorvel.Engine.Devices;

namespace Quorvel.Services.Notifying;

/// <summary>Registers the game's two notification channels, and schedules notifications on them.</summary>
public sealed class PushNotifications : SceneComponent
{
    public static PushNotifications? Instance { get; private set; }

    /// <summary>
    /// The same object serves registering and sending, which keeps the id on a notification equal
    /// to the registered one.
    /// </summary>
    public static NotificationChannel NotifyDefaultChannel { get; } =
        new("game_default_channel_id", "Default Channel", NotificationImportance.Default, "Generic notifications");

    public static NotificationChannel NotifyImportantChannel { get; } =
        new("game_important_channel_id", "Important Channel", NotificationImportance.High, "Important messages");

    public static void SendDefaultNotify(string title, string text, DateTime fireTime) =>
        SendNotify(NotifyDefaultChannel, title, text, fireTime);

    public static void SendImportantNotify(string title, string text, DateTime fireTime) =>
        SendNotify(NotifyImportantChannel, title, text, fireTime);

    /// <summary>
    /// Passes on just the channel's id; a channel other than the two above is not registered here.
    /// </summary>
    public static void SendNotify(NotificationChannel channel, string title, string text, DateTime fireTime) =>
        Notifications.Schedule(new Notification(channel.Id, title, text, fireTime));

    protected override void WhenCreated() => Instance = this;

    protected override void FirstFrame()
    {
        Notifications.Register(NotifyDefaultChannel);
        Notifications.Register(NotifyImportantChannel);
    }
}
