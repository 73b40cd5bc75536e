using System.Globalization;

namespace Quorvel.Engine.Animation;

/// <summary>A state made ready to play on one animator's objects.</summary>
internal sealed class Clip
{
    private readonly (string Parameter, int Value, bool IsEqual)[] _tests;

    public Clip(
        string name, AnimationState state, SceneObject root, Dictionary<(SceneObject, ChannelKind), Channel> channels)
    {
        (Name, State) = (name, state);
        _tests = [.. state.When?.Split(" and ").Select(ParseTest) ?? []];
        Events = [.. state.Events.OrderBy(entry => entry.Key).Select(entry => (entry.Key, entry.Value))];

        foreach (var track in state.Tracks)
        {
            var target = track.Target ?? root;
            Bind(ChannelKind.Position, track.Position, value => value);
            Bind(ChannelKind.Rotation, track.Rotation, value => value);
            Bind(ChannelKind.Scale, track.Scale, value => value);
            Bind(ChannelKind.Opacity, track.Opacity, value => new(value));
            Bind(ChannelKind.Active, track.Active, value => new(value ? 1 : 0));

            void Bind<T>(ChannelKind kind, Dictionary<float, T>? keys, Func<T, Vector3> toVector)
            {
                if (keys is not { Count: > 0 })
                    return;

                channels.TryAdd((target, kind), new Channel(target, kind));
                Keys.Add(new Keyframes(
                    channels[(target, kind)],
                    [.. keys.OrderBy(key => key.Key).Select(key => (key.Key, toVector(key.Value)))],
                    kind == ChannelKind.Active ? null : track.Ease));
            }
        }

        Length = Keys.Select(keys => keys.End).Concat(state.Events.Keys).Append(state.Length).Max();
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
        foreach (var (parameter, value, isEqual) in _tests)
            if (parameters.GetValueOrDefault(parameter) == value != isEqual)
                return false;

        return true;
    }

    private static (string, int, bool) ParseTest(string text)
    {
        if (text.Split('=', StringSplitOptions.TrimEntries) is [var parameter, var value])
            return (parameter, int.Parse(value, CultureInfo.InvariantCulture), true);

        return text.StartsWith("not ", StringComparison.Ordinal) ? (text[4..], 0, true) : (text, 0, false);
    }
}
