/*
 * Turns a time into a value by walking keys sorted by time. The constructor and the content reader
 * both sort, and Evaluate depends on it.
 */
namespace Quorvel.Engine.Maths;

/// <summary>A value over time, straight between its keys and level outside them.</summary>
public sealed class Curve : ISelfReading
{
    private Key[] _keys;

    public Curve(params (float Time, float Value)[] keys) =>
        _keys = [.. keys.Select(key => new Key(key.Time, key.Value)).OrderBy(key => key.Time)];

    private Curve() => _keys = [];

    public IReadOnlyList<Key> Keys => _keys;

    public float Evaluate(float time)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
                continue;

            // Key i is the first one later than time. Before the first key both ends are that key,
            // InverseLerp gives 0 and its value holds.
            var (from, to) = (_keys[Math.Max(i - 1, 0)], _keys[i]);
            return Scalar.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        // Reached from the last key's time onwards, or with no keys.
        return _keys.Length == 0 ? 0 : _keys[^1].Value;
    }

    /// <summary>
    /// A lone number becomes one key, which makes the curve constant.
    /// </summary>
    void ISelfReading.Read(ContentNode node) => _keys = node.IsText
        ? [new Key(0, node.As<float>())]
        : [.. node.Entries.Select(key => new Key(key.Key.As<float>(), key.Value.As<float>())).OrderBy(key => key.Time)];

    public readonly record struct Key(float Time, float Value);
}
