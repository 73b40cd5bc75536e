using Quorvel.Engine.UI;
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>What the local ad service shows.</summary>
public sealed class LocalAdsConfig : ObjectConfig<LocalAdsConfig>
{
    [Designer] public AdCard Interstitial { get; private set; } = null!;
    [Designer] public AdCard Rewarded { get; private set; } = null!;

    /// <summary>A canvas whose first rectangle is the strip.</summary>
    [Designer] public SceneObject Banner { get; private set; } = null!;

    /// <summary>The cards go through these in turn.</summary>
    [Designer] public AdTip[] Tips { get; private set; } = null!;
}

/// <summary>A piece of advice about the game.</summary>
public sealed class AdTip
{
    public Sprite Icon = null!;
    public string Text = null!;
}
