using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>One skin, as the shop shows it.</summary>
public sealed class SkinData : DataAsset
{
    [Designer] public Sprite? Icon { get; private set; }
    [Designer] public IPrice ShopDefaultPrice { get; private set; } = new Free();
}
