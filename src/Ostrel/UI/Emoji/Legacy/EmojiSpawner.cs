using Quorvel.Foundation.Legacy.Contexts;
using Quorvel.Foundation.References;

namespace Quorvel.Ostrel.UI.Emoji.Legacy;

/// <summary>Makes a view for each emoji. The view's template must see to its own end.</summary>
public sealed class EmojiSpawner : EmojiShowerBase
{
    [Designer] private InterfaceReference<ITransformContextProvider> _context = null!;
    [Designer] private EmojiImageView _template = null!;
    [Designer] private SceneObject _origin = null!;

    public override void TryShow(string key)
    {
        if (TryFind(key, out var emoji))
            Template.Copy(_template, _origin.Position, _origin.Rotation, _context.Value?.Root).UpdateEmoji(emoji);
    }
}
