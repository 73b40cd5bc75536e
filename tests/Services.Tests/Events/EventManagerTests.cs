/*
 * Checks the static event stores, EventManager and DynamicEventManager: how keys match, which
 * listeners a raise reaches, and what happens when listeners leave, join or throw during it.
 * Listeners append to _heard, so the expected lists fix the order of calls too. Many tests reuse
 * the key "K" in these shared stores, so each depends on starting without the listeners of the one
 * before; a new TestHost is created for each test and disposed after it.
 */
using Quorvel.Services.Events;
using Quorvel.Services.Events.Dynamic;
using Quorvel.Services.Events.Samples;

namespace Quorvel.Services.Tests.Events;

public sealed class EventManagerTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_enum_member_and_its_name_are_one_key()
    {
        EventManager.Add(MainEnumEvent.Restart, () => _heard.Add("by member"));
        EventManager.Add("Restart", () => _heard.Add("by name"));
        // Keys are case-sensitive, so this listener hears neither of the raises below.
        EventManager.Add("restart", () => _heard.Add("another key"));

        EventManager.Invoke("Restart");
        EventManager.Invoke(MainEnumEvent.Restart);

        Assert.Equal(["by member", "by name", "by member", "by name"], _heard);
    }

    [Fact]
    public void A_raise_reaches_only_the_listeners_of_its_own_shape()
    {
        object?[] values = [1, "two"];
        EventManager.Add("Win", () => _heard.Add("plain"));
        // Arrays compare by reference here, so "array" proves that the listener got the caller's
        // own array and not a copy.
        EventManager.Add("Win", (object?[] given) => _heard.Add(given == values ? "array" : "a copy"));
        EventManager.Add<int>(MainEnumEvent.Win, number => _heard.Add($"int {number}"));
        EventManager.Add<object>("Win", _ => _heard.Add("object"));
        // Produce returns an int and takes nothing, so it is a shape of its own: Invoke with 5
        // passes it by, and only the Invoke<int> without a value calls it.
        EventManager.Add<int>("Win", Produce);
        DynamicEventManager.Add("Win", (object? value) => _heard.Add($"dynamic {value}"));
        DynamicEventManager.Add("Win", (object?[] _) => _heard.Add("dynamic array"));

        EventManager.Invoke("Win");
        EventManager.InvokeArray("Win", values);
        // An object array given as the value counts as an array raise, so this line too is heard
        // as "array".
        EventManager.Invoke(MainEnumEvent.Win, values);
        EventManager.Invoke(MainEnumEvent.Win, 5);
        EventManager.Invoke("Win", "a text, which nobody listens for");
        // The type argument decides, not the value: 5 raised as object reaches the object listener
        // and not the int one.
        EventManager.Invoke<object>("Win", 5);
        EventManager.Invoke<int>("Win");
        DynamicEventManager.Invoke("Win", null);
        DynamicEventManager.InvokeArray("Win", values);

        Assert.Equal(["plain", "array", "array", "int 5", "object", "producer", "dynamic ", "dynamic array"], _heard);

        int Produce()
        {
            _heard.Add("producer");
            return 0;
        }
    }

    [Fact]
    public void A_lambda_that_happens_to_have_a_value_is_a_plain_listener()
    {
        int count = 0;
        // The expression count++ would fit a delegate that returns int as well as one that returns
        // nothing. It must be registered as the latter, or the plain raise would miss it.
        EventManager.Add("K", () => count++);

        EventManager.Invoke("K");

        Assert.Equal(1, count);
    }

    [Fact]
    public void Each_handle_and_each_removal_takes_one_registration()
    {
        var bag = new EventDisposal();
        var handle = EventManager.Add("K", Hear).AddTo(bag);
        EventManager.Add("K", Hear).AddTo(bag);
        EventManager.Add("K", Hear);
        EventManager.Add("K", Hear);

        // Four equal registrations go down to one: the handle takes the first, the bag only the
        // second since the first is already gone, and Remove one more. Disposing the bag again or
        // removing under an unknown key takes nothing.
        handle.Invoke();
        bag.Dispose();
        bag.Dispose();
        EventManager.Remove("K", Hear);
        EventManager.Remove("Unknown", Hear);
        EventManager.Invoke("K");

        Assert.Single(_heard);

        void Hear() => _heard.Add("heard");
    }

    [Fact]
    public void Listeners_may_leave_and_join_in_the_middle_of_a_raise()
    {
        var bag = new EventDisposal();
        EventManager.Add("K", () =>
        {
            _heard.Add("first");
            // Emptying the bag removes this listener and the "left" one behind it, which is then
            // skipped even in the running raise. The listener added next waits for the following
            // raise, where it comes after "stayed".
            bag.Dispose();
            EventManager.Add("K", () => _heard.Add("joined"));
        }).AddTo(bag);
        EventManager.Add("K", () => _heard.Add("left")).AddTo(bag);
        EventManager.Add("K", () => _heard.Add("stayed"));

        EventManager.Invoke("K");
        EventManager.Invoke("K");

        Assert.Equal(["first", "stayed", "stayed", "joined"], _heard);
    }

    [Fact]
    public void A_listener_that_throws_ends_the_raise_with_its_error()
    {
        EventManager.Add("K", () => throw new TimeoutException());
        EventManager.Add("K", () => _heard.Add("later"));

        Assert.Throws<TimeoutException>(() => EventManager.Invoke("K"));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_raise_allocates_nothing()
    {
        int total = 0;
        object?[] values = [1];
        EventManager.Add(MainEnumEvent.Pause, () => total++);
        EventManager.Add<int>(MainEnumEvent.Pause, number => total += number);
        EventManager.Add("Pause", (object?[] given) => total += given.Length);
        // A first round before measuring keeps one-time costs, such as compiling the methods, out
        // of the count.
        Raise();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Raise();

        // Each round adds 1 + 1 + 2 + 1 = 5, the last being the array's length, so two rounds make
        // 10. GameStatesEM.Paused is a different key from "Pause" and adds nothing.
        Assert.Equal((0, 10), (GC.GetAllocatedBytesForCurrentThread() - before, total));

        void Raise()
        {
            EventManager.Invoke(MainEnumEvent.Pause);
            EventManager.Invoke("Pause");
            EventManager.Invoke(MainEnumEvent.Pause, 2);
            EventManager.Invoke(MainEnumEvent.Pause, values);
            EventManager.Invoke(GameStatesEM.Paused);
        }
    }

    [Fact]
    public void The_sample_raises_into_the_array_and_dynamic_stores()
    {
        // Nothing is expected from this plain listener, as the sample's raises go only to the
        // array and dynamic stores.
        EventManager.Add("Example1", () => _heard.Add("plain"));
        EventManager.Add("Example3", (object?[] values) => _heard.Add(string.Join(' ', values)));
        DynamicEventManager.Add("Example4", (object? value) => _heard.Add($"{value}"));

        _game.Add<EventManagerUsage>().ExampleInvokeEvents();

        Assert.Equal(["1 2 example_data", "example_data", "1"], _heard);
    }
}
