using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>Shows the emoji of a key when content asks for it.</summary>
public abstract class EmojiShowerBase : SceneComponent
{
    public abstract void TryShow(string key);

    // The emoji and their pictures are read with the first shower, which comes with the level, rather than at the
    // first face shown, which comes in the middle of a fight.
    protected override void WhenCreated() => _ = EmojiManager.Service;

    protected bool TryFind(string key, [NotNullWhen(true)] out IEmojiData? emoji)
    {
        if (EmojiManager.TryGetEmoji(key, out emoji))
            return true;

        Log.Warning("Emoji not found!", this);
        return false;
    }
}
