using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.UI.Shop;

/// <summary>How the shop presents an upgrade list.</summary>
public sealed class UpgradeAdditionData : IUpgradeHolderAdditionData
{
    public Sprite Icon = null!;
    public string Description = "";
}
