/*
 * Runs scheduled notifications against a test clock and reads the result from the host's log. Each
 * message must appear only after its due time, under the name of its channel.
 */
using Quorvel.Engine.Devices;
using Quorvel.Services.Notifying;

namespace Quorvel.Services.Tests.Notifying;

public sealed class PushNotificationsTests
{
    [Fact]
    public void Notifications_arrive_on_their_channels_when_their_time_has_come()
    {
        using var game = new TestHost();
        game.Add<PushNotifications>();
        // A second component must neither double the channels nor deliver a message twice.
        game.Add<PushNotifications>();
        PushNotifications.SendDefaultNotify("Gift", "It is ready", Clock.Now.AddHours(2));
        PushNotifications.SendImportantNotify("Storm", "Come home", Clock.Now.AddSeconds(1));

        game.Run(0.9f);
        Assert.Equal(
            ["game_default_channel_id", "game_important_channel_id"],
            Notifications.Channels.Select(channel => channel.Id));
        Assert.Empty(game.Logged);

        // Game time is now 1.1 seconds, past the one-second mark.
        game.Run(0.2f);
        Assert.Equal("[Important Channel] Storm: Come home", Assert.Single(game.Logged).Message);

        game.WallClock.Advance(TimeSpan.FromHours(2));
        game.Step();
        Assert.Equal("[Default Channel] Gift: It is ready", game.Logged[^1].Message);
    }
}
