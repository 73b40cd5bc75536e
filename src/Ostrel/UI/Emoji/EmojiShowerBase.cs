using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Ostrel.UI.Emoji;

/// <summary>Shows the emoji of a key when content asks for it.</summary>
public abstract class EmojiShowerBase : SceneComponent
{
    public abstract void TryShow(string key);

    protected bool TryFind(string key, [NotNullWhen(true)] out IEmojiData? emoji)
    {
        if (EmojiManager.TryGetEmoji(key, out emoji))
            return true;

        Log.Warning("Emoji not found!", this);
        return false;
    }
}
