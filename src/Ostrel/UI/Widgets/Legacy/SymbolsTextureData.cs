using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>An atlas of ten by ten characters, whose first row is the top one.</summary>
public sealed class SymbolsTextureData
{
    private const int Side = 10;

    private Dictionary<char, Vector2>? _charsDict;

    [Designer] public Sprite? Texture { get; set; }
    [Designer] public char[] Chars { get; set; } = [];

    public void Initialize()
    {
        _charsDict = [];
        foreach (var (index, symbol) in Chars.Index())
            _charsDict.TryAdd(char.ToLowerInvariant(symbol), new Vector2(index % Side, Side - 1 - index / Side));
    }

    /// <summary>The column and row of a character in either case; (0, 0) for one that the atlas lacks.</summary>
    public Vector2 GetTextureCoordinates(char c)
    {
        if (_charsDict is null)
            Initialize();

        return _charsDict!.GetValueOrDefault(char.ToLowerInvariant(c));
    }

    /// <summary>The character in a cell; a space in an empty one.</summary>
    public char SymbolAt(int column, int row) =>
        (Side - 1 - row) * Side + column is var index && index < Chars.Length ? Chars[index] : ' ';
}
