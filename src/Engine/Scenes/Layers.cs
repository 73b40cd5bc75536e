namespace Quorvel.Engine.Scenes;

/// <summary>The names of the up to 32 layers. A layer is its index in this list.</summary>
public sealed class Layers : DataAsset
{
    [Designer] private readonly string[] _names = null!;

    public static IReadOnlyList<string> Names => Listed;

    private static string[] Listed => ContentLibrary.Load<Layers>("Settings/Layers")._names;

    /// <returns>-1 for an unknown name.</returns>
    public static int IndexOf(string name) => Array.IndexOf(Listed, name);

    internal static int Read(ContentNode node) =>
        IndexOf(node.Text) is var index and >= 0 ? index : throw node.Error($"there is no layer '{node.Text}'");
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        int bits = 0;
        foreach (string name in names)
        {
            int layer = Layers.IndexOf(name);
            bits |= layer >= 0 ? 1 << layer : throw new ArgumentException($"There is no layer '{name}'.");
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    internal static LayerMask Read(ContentNode node) => node is { IsText: true, Text: "all" }
        ? All
        : new(node.Items.Aggregate(0, (bits, item) => bits | 1 << Layers.Read(item)));
}
