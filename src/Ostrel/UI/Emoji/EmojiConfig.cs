using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>All emoji. Several may share a key.</summary>
public sealed class EmojiConfig : ObjectConfig<EmojiConfig>
{
    [Designer] private EmojiObject[] _emojis = [];

    public IEnumerable<IEmojiData> GetAllEmojis() => _emojis;
}
