/*
 * Tests events with payloads, delayed calls, mirrored dictionaries, owners of disposables and
 * saved profiles. Callbacks write to one shared list, so an assertion covers order as well as
 * number. Time passes only when the host is stepped, which makes delays exact to the frame. The
 * nested classes at the end are minimal subclasses that show when the base classes call their
 * hooks.
 */
using Quorvel.Foundation.Legacy.Profiles;
using Quorvel.Foundation.Reactive;
using Quorvel.Foundation.Reactive.Legacy;

namespace Quorvel.Foundation.Tests.Reactive;

public sealed class ReactiveTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_payload_is_never_replayed_and_an_equal_one_is_still_announced()
    {
        // The initial 5 reaches neither subscriber, unlike the event with three payloads in the
        // next test. Notifying an equal value is still announced, and the once-only subscriber
        // drops out after the first.
        using var score = new ReactiveEvent<int>(5);
        score.Subscribe(value => _heard.Add($"each {value}"));
        score.SubscribeOnceWithSkip(value => _heard.Add($"once {value}"));

        score.Notify(5);
        score.Notify(5);

        Assert.Equal(["each 5", "once 5", "each 5"], _heard);
    }

    [Fact]
    public void Several_payloads_are_replayed_unless_skipped()
    {
        using var move = new ReactiveEvent<int, int, int>(1, 2, 3);
        // Subscribing replays 1, 2, 3 at once, so the entry exists although the handle is disposed
        // immediately. The second subscriber skips the replay and hears only the Notify.
        move.Subscribe((a, b, c) => _heard.Add($"{a}{b}{c}")).Dispose();
        move.SubscribeWithSkip((a, b, c) => _heard.Add($"later {a}{b}{c}"));

        move.Notify(4, 5, 6);

        Assert.Equal(["123", "later 456"], _heard);
    }

    [Fact]
    public void A_delayed_call_counts_game_time_and_can_be_called_off()
    {
        // A delay of zero runs the action inside the call and leaves nothing to cancel, hence the
        // null result. A positive delay returns a handle.
        Assert.Null(ReactiveExtensions.DelayedCall(() => _heard.Add("now"), 0));
        // This action fails in the same frame in which the next one is due, and must not keep it
        // from running. The failure becomes the single error taken below.
        ReactiveExtensions.DelayedCall(() => throw new FormatException(), 1);
        ReactiveExtensions.DelayedCall(() => _heard.Add("due"), 1);
        ReactiveExtensions.DelayedCall(() => _heard.Add("called off"), 1)!.Dispose();
        // At half speed one second of game time takes two seconds of frames. The calls are due on
        // step 120 and not on 119, although the scale changed after they were scheduled.
        Clock.Scale = 0.5f;

        _game.Step(119);
        Assert.Equal(["now"], _heard);
        _game.Step();
        Assert.Equal(["now", "due"], _heard);
        Assert.Single(_game.TakeErrors());
    }

    [Fact]
    public void A_mirror_follows_until_its_handle_is_disposed()
    {
        var source = new ReactiveDictionary<string, int> { { "a", 1 }, { "b", 2 } };
        var (mirror, additions, _) = source.CreateCachedDictionary();

        source.Add("c", 3);
        // The mirror starts with a and b and follows additions and removals through separate
        // handles. Disposing this one keeps d out, while the removal of a still arrives.
        additions.Dispose();
        source.Add("d", 4);
        source.Remove("a");

        Assert.Equal(["b", "c"], mirror.Keys);
    }

    [Fact]
    public void An_owner_releases_everything_in_reverse_even_when_its_own_hook_fails()
    {
        var owner = new Owner();
        var pending = new TaskCompletionSource();
        owner.AddUnsafe(R3.Disposable.Create(() => _heard.Add("first")));
        owner.AddUnsafe(R3.Disposable.Create(() => _heard.Add("second")));
        // The task completes only after the owner is disposed, so its continuation must never add
        // an entry.
        owner.KeepOperation(pending.Task)!.OnCompleted(() => _heard.Add("resumed"));
        var attached = owner.AttachComponent(new SceneObject("Attached"));

        // OnDispose throws in this owner, yet the disposables are still released, last added
        // first, and the attached object is destroyed. The second call releases nothing again.
        owner.Dispose();
        owner.Dispose();
        pending.SetResult();
        _game.Step();

        Assert.Equal(["second", "first"], _heard);
        Assert.True(attached!.IsDestroyed);
        Assert.Null(owner.AddUnsafe(new ReactiveTrigger()));
    }

    [Fact]
    public void A_profile_comes_back_after_a_relaunch_and_a_missing_one_is_not_parsed()
    {
        var before = new Purse();
        before.Init();
        // With nothing saved, OnLoaded still runs once, but ParseProfile does not: an empty
        // profile would have set Coins to 0 instead of leaving 5.
        Assert.Equal((5, 1), (before.Coins, before.Loads));
        before.Coins = 12;
        before.SaveProfile();

        _game.Relaunch();
        // The new instance starts at 5 again, so 12 can only have come from the saved profile.
        var after = new Purse();
        after.Init();

        Assert.Equal((12, 1), (after.Coins, after.Loads));
    }

    private sealed class Owner : BaseDisposable
    {
        protected override void OnDispose() => throw new FormatException();
    }

    private sealed class PurseProfile : BaseDisposable
    {
        public int Coins;
    }

    /// <summary>
    /// ParseProfile and OverwriteProfile are opposites and must cover the same fields, or a value
    /// is lost between saving and loading.
    /// </summary>
    private sealed class Purse : ProfilePmBase<PurseProfile>
    {
        public int Coins = 5, Loads;

        protected override string ProfileName => "purse";

        protected override void OnLoaded() => Loads++;

        protected override void ParseProfile(PurseProfile profile) => Coins = profile.Coins;

        protected override void OverwriteProfile(PurseProfile profile) => profile.Coins = Coins;
    }
}
