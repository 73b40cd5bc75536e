/*
 * Groups the configured emoji by key once, when the service is built, and answers a request with a
 * random member of that key's group. EmojiManager builds the shared service on first use and
 * passes its own lookups on to it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>Finds an emoji for a key.</summary>
public interface IEmojiService
{
    bool TryGetEmoji(string key, [NotNullWhen(true)] out IEmojiData? emoji);
}

/// <summary>Picks at random among the configured emoji of a key.</summary>
public sealed class EmojiService : IEmojiService
{
    private readonly ILookup<string, IEmojiData> _nameToSpriteList = Config.GetAllEmojis().ToLookup(emoji => emoji.Key);

    public static EmojiConfig Config => EmojiConfig.Instance;

    public bool TryGetEmoji(string key, [NotNullWhen(true)] out IEmojiData? emoji) =>
        (emoji = GetRandomEmoji(key)) is not null;

    /// <summary>
    /// A lookup gives an empty sequence for an unknown key, on which ElementAt would throw, so the
    /// key is checked first. The null becomes false in TryGetEmoji.
    /// </summary>
    public IEmojiData? GetRandomEmoji(string key) => _nameToSpriteList.Contains(key)
        ? _nameToSpriteList[key].ElementAt(Dice.Range(0, _nameToSpriteList[key].Count()))
        : null;
}

/// <summary>The game's one emoji service.</summary>
public static class EmojiManager
{
    public static IEmojiService Service => field ??= new EmojiService();

    public static bool TryGetEmoji(string name, [NotNullWhen(true)] out IEmojiData? emojiData) =>
        Service.TryGetEmoji(name, out emojiData);
}
