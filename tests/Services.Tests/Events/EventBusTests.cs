/*
 * Exercises the event bus through its public calls: subscribing by type or by key, publishing,
 * unsubscribing and failing subscribers. Subscribers write to _heard and the tests compare the
 * whole list, so order and repeats count as much as presence. xUnit builds a new instance for each
 * test, so the bus and the list start empty.
 */
using Quorvel.Services.Events;
using Quorvel.Services.Events.Legacy.Bus;

namespace Quorvel.Services.Tests.Events;

public sealed class EventBusTests
{
    private readonly EventBus _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void An_event_reaches_the_subscribers_of_the_type_it_is_published_as()
    {
        _bus.Subscribe<CustomEvent>(item => _heard.Add($"first {item.Key}"));
        _bus.Subscribe("b", () => _heard.Add("keyed b"));
        _bus.Subscribe<IEvent>(_ => _heard.Add("any"));

        _bus.Publish(new CustomEvent("a"));
        _bus.Publish(new CustomEvent("b"));
        // Published from the event itself, it counts as an IEvent, so only "any" hears it; the two
        // publishes above reach the CustomEvent and keyed subscribers instead.
        new CustomEvent("b").Publish(_bus);

        Assert.Equal(["first a", "first b", "keyed b", "any"], _heard);
    }

    [Fact]
    public void A_token_or_a_handle_ends_its_own_subscription_from_the_next_publish_on()
    {
        SubscriptionResult second = null!;
        // The lambda reads second only when it runs, so second must be assigned before the first
        // publish.
        var first = _bus.Subscribe("k", () => second.Container.Invoke());
        second = _bus.Subscribe("k", () => _heard.Add("second"));
        _bus.Subscribe("k", () => _heard.Add("third"));

        // The first subscriber ends the second one's subscription, yet "second" is still heard in
        // this publish and is missing only from the next.
        _bus.Publish(new CustomEvent("k"));
        first.Token.Unsubscribe(_bus);
        // Unsubscribing the same token again must take nothing from the third subscriber.
        first.Token.Unsubscribe(_bus);
        _bus.Publish(new CustomEvent("k"));

        Assert.Equal(["second", "third", "third"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_failing_subscriber_ends_the_publish_only_when_the_bus_is_set_to_throw(bool throws)
    {
        var bus = new EventBus(new EventBusConfiguration { ThrowSubscriberException = throws });
        bus.Subscribe<PayloadEvent<int>>(_ => throw new TimeoutException());
        bus.Subscribe<PayloadEvent<int>>(item => _heard.Add($"{item.Payload}"));
        var finished = new TaskCompletionSource<IAsyncResult>();

        var error = Record.Exception(() => bus.Publish(new PayloadEvent<int>(1)));
        bus.PublishAsync(new PayloadEvent<int>(2), finished.SetResult);
        // Awaiting the source rather than the publish task itself lets a faulted outcome be
        // inspected without throwing here.
        var outcome = (Task)await finished.Task;

        Assert.Equal((throws, throws), (error is TimeoutException, outcome.IsFaulted));
        Assert.Equal(throws ? [] : ["1", "2"], _heard);
    }

    [Fact]
    public void Missing_arguments_are_named()
    {
        Assert.Throws<ArgumentNullException>("action", () => _bus.Subscribe<CustomEvent>(null!));
        Assert.Throws<ArgumentNullException>("token", () => _bus.Unsubscribe(null!));
        Assert.Throws<ArgumentNullException>("eventItem", () => _bus.Publish<CustomEvent>(null!));
    }
}
