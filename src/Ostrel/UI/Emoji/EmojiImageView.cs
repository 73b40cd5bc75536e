using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Views;

namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>A view of one emoji.</summary>
public abstract class EmojiViewBase : ViewBase
{
    public abstract void UpdateEmoji(IEmojiData emojiData);
}

/// <summary>Shows one of an emoji's pictures, picked at random.</summary>
public sealed class EmojiImageView : EmojiViewBase
{
    [Designer] private Image _image = null!;

    public override void UpdateEmoji(IEmojiData emojiData) =>
        _image.Sprite = emojiData.Sprites is { Count: > 0 } sprites ? sprites[Dice.Range(0, sprites.Count)] : null;
}
