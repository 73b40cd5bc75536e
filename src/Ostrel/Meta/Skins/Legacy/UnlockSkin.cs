/*
 * Finds the skin's index in SkinsConfig and opens it in SkinsManager without selecting it; an open
 * skin stays as it is.
 */
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Skins.Legacy;

/// <summary>A reward that opens a skin.</summary>
public sealed class UnlockSkin : IReward
{
    [Designer] public SkinData SkinData { get; private set; } = null!;

    public void TakeReward() => SkinsManager.OpenSkin(SkinsConfig.Instance.GetSkinIndex(SkinData));
}
