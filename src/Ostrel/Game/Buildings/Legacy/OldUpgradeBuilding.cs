using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Ostrel.Game.Buildings.Legacy;

/// <summary>A building whose score pays for the next upgrade of a shop item.</summary>
public sealed class OldUpgradeBuilding : ScoreBuildingBase
{
    private int _score;

    /// <summary>Carries the share of the cost that has been paid.</summary>
    public event Action<float>? ScoreDeltaChange;

    [Designer] public int UpgradeCost { get; set; } = 500;
    [Designer] public ShopItem Upgrade { get; set; } = null!;

    public override int Score
    {
        get => _score;
        set
        {
            ScoreDeltaChange?.Invoke(Math.Clamp((float)value / UpgradeCost, 0, 1));
            if (value > UpgradeCost)
            {
                Upgrade.CurrentUpgradeIndex++;
                value = 0;
            }

            _score = value;
        }
    }
}
