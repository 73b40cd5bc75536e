/*
 * Turns a state into what Animator needs to play it: parsed tests, events and keys in time order,
 * and a length that covers them. The constructor does this once, finding or adding a channel for
 * each animated property in the dictionary that the animator's clips share. Animator.Enter then
 * hands Keys to those channels, and Holds weighs the tests against the parameters.
 */
using System.Globalization;

namespace Quorvel.Engine.Animation;

/// <summary>A state made ready to play on one animator's objects.</summary>
internal sealed class Clip
{
    private readonly (string Parameter, int Value, bool IsEqual)[] _tests;

    // Every copy of a template binds its clips anew when it is first enabled, and effects are copied all the time, so
    // this sorts in place rather than through queries.
    public Clip(
        string name, AnimationState state, SceneObject root, Dictionary<(SceneObject, ChannelKind), Channel> channels)
    {
        (Name, State) = (name, state);
        _tests = state.When is { } tests ? [.. tests.Split(" and ").Select(ParseTest)] : [];
        Events = new (float, EventList)[state.Events.Count];
        float length = state.Length;
        int place = 0;
        foreach (var (time, calls) in state.Events)
        {
            Events[place++] = (time, calls);
            length = Math.Max(length, time);
        }

        // Animator walks the events with an index that only moves forward within a lap, so they
        // must be in order.
        Array.Sort(Events, static (a, b) => a.Time.CompareTo(b.Time));

        foreach (var track in state.Tracks)
        {
            var target = track.Target ?? root;
            Bind(ChannelKind.Position, track.Position, static value => value);
            Bind(ChannelKind.Rotation, track.Rotation, static value => value);
            Bind(ChannelKind.Scale, track.Scale, static value => value);
            Bind(ChannelKind.Opacity, track.Opacity, static value => new(value));
            Bind(ChannelKind.Active, track.Active, static value => new(value ? 1 : 0));

            void Bind<T>(ChannelKind kind, Dictionary<float, T>? keys, Func<T, Vector3> toVector)
            {
                // Keyframes reads its first and last key, so an empty set must not reach it.
                if (keys is not { Count: > 0 })
                    return;

                if (!channels.TryGetValue((target, kind), out var channel))
                    channels[(target, kind)] = channel = new Channel(target, kind);

                var timed = new (float Time, Vector3 Value)[keys.Count];
                int next = 0;
                foreach (var (time, value) in keys)
                    timed[next++] = (time, toVector(value));

                // The times were dictionary keys, so no two are equal and Keyframes.At has no zero
                // gap to divide by.
                Array.Sort(timed, static (a, b) => a.Time.CompareTo(b.Time));
                // Eased values would pass through fractions, and a channel takes anything above 0
                // as active.
                Keys.Add(new Keyframes(channel, timed, kind == ChannelKind.Active ? null : track.Ease));
                length = Math.Max(length, timed[^1].Time);
            }
        }

        // With a Length of 1 and an event at 1.5 this is 1.5, so all events are due by the end of
        // a lap.
        Length = length;
    }

    public string Name { get; }
    public AnimationState State { get; }
    public List<Keyframes> Keys { get; } = [];
    public (float Time, EventList Calls)[] Events { get; }
    public float Length { get; }

    /// <summary>Whether it plays for as long as its test holds, needing no trigger.</summary>
    public bool FollowsParameters => State is { When: not null, Trigger: null };

    public bool Holds(Dictionary<string, int> parameters)
    {
        // An unset parameter counts as 0, so "not IsSwim" passes: 0 == 0 is true, as is isEqual.
        // Without tests the clip holds.
        foreach (var (parameter, value, isEqual) in _tests)
            if (parameters.GetValueOrDefault(parameter) == value != isEqual)
                return false;

        return true;
    }

    /// <summary>
    /// "InSquad" becomes (InSquad, 0, false), "not IsSwim" (IsSwim, 0, true) and "Attack mode = 1"
    /// (Attack mode, 1, true).
    /// </summary>
    private static (string, int, bool) ParseTest(string text)
    {
        if (text.Split('=', StringSplitOptions.TrimEntries) is [var parameter, var value])
            return (parameter, int.Parse(value, CultureInfo.InvariantCulture), true);

        return text.StartsWith("not ", StringComparison.Ordinal) ? (text[4..], 0, true) : (text, 0, false);
    }
}
