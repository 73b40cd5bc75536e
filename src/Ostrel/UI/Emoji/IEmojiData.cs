using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>The pictures that may stand for one key.</summary>
public interface IEmojiData
{
    string Key { get; }
    IReadOnlyList<Sprite> Sprites { get; }
}

/// <summary>An emoji set by a designer.</summary>
public sealed class EmojiObject : DataAsset, IEmojiData
{
    [Designer] private Sprite[] _sprites = [];

    [Designer] public string Key { get; private set; } = null!;

    public IReadOnlyList<Sprite> Sprites => _sprites;
}

/// <summary>An emoji made in code.</summary>
public readonly record struct EmojiEntry(string Key, IReadOnlyList<Sprite> Sprites) : IEmojiData;
