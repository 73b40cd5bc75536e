namespace Quorvel.Services.Saving.Scenes;

/// <summary>
/// A captured state in a shape that every serializer can write and read back: a tree with a typed field for each kind
/// of state, so that the file never has to name a type.
/// </summary>
public sealed class SavedState
{
    public string Key = "";
    public StateKind Kind;
    public int Number;
    public List<TransformData> Transforms = [];
    public List<SavedState> Entries = [];

    /// <summary>Which of the fields holds the state.</summary>
    public enum StateKind { Nothing, Number, Transform, Path, Map }

    /// <summary>Whether this is what a node writes: a map of entities, each a map of its components' states.</summary>
    public bool IsScene => Kind == StateKind.Map && IsWhole
        && Entries.TrueForAll(entry => entry.Kind == StateKind.Map || entry.Key == SaveNode.SceneIndexKey);

    private bool IsWhole => Key is not null && Kind switch
    {
        StateKind.Nothing or StateKind.Number => true,
        StateKind.Transform => Transforms is [{ IsSound: true }],
        StateKind.Path => Transforms?.TrueForAll(point => point.IsSound) == true,
        StateKind.Map => Entries?.TrueForAll(entry => entry?.IsWhole == true) == true
            && Entries.DistinctBy(entry => entry.Key).Count() == Entries.Count,
        _ => false,
    };

    public static SavedState Of(string key, object? state) => state switch
    {
        null => new() { Key = key },
        int number => new() { Key = key, Kind = StateKind.Number, Number = number },
        TransformData data => new() { Key = key, Kind = StateKind.Transform, Transforms = [data] },
        List<TransformData> path => new() { Key = key, Kind = StateKind.Path, Transforms = path },
        Dictionary<string, object?> map =>
            new() { Key = key, Kind = StateKind.Map, Entries = [.. map.Select(entry => Of(entry.Key, entry.Value))] },
        _ => throw new NotSupportedException($"A save node cannot hold the {state.GetType().Name} of {key}."),
    };

    public object? ToState() => Kind switch
    {
        StateKind.Number => Number,
        StateKind.Transform => Transforms[0],
        StateKind.Path => Transforms,
        StateKind.Map => Entries.ToDictionary(entry => entry.Key, entry => entry.ToState()),
        _ => null,
    };
}
