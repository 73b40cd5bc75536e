using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Legacy;

/// <summary>Display data attached to an item of the meta game.</summary>
public abstract class MetaExtensionBase : DataAsset;

/// <summary>An icon on a background.</summary>
public sealed class SimpleMetaDisplay : MetaExtensionBase
{
    [Designer] public Sprite? Icon { get; private set; }
    [Designer] public Sprite? Background { get; private set; }
}
