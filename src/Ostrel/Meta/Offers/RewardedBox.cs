/*
 * Derives the reward from the cheapest currency price among the player's upgrades, and works it
 * out again after each upgrade while the box exists. The base box reads RewardAmount when the boat
 * enters, so an offer already open keeps its amount.
 */
using Quorvel.Engine.Content;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>A box whose reward keeps pace with the price of the cheapest next upgrade.</summary>
public abstract class RewardedBox<T> : FloatingOfferBox<T> where T : RewardedBox<T>
{
    [Designer] private int _rewardWhenUpgradesIsGone = 2000;

    private int _rewardCurrencyCount;

    [Designer] public UpgradeCollection AllPlayerUpgrades { get; set; } = null!;

    /// <summary>The share added to the price: 0.5 adds half.</summary>
    [Designer] public float AdditionCurrencyPercent { get; set; }

    [Designer] public int MinCurrency { get; set; } = 100;

    public override int RewardAmount => _rewardCurrencyCount;

    private IEnumerable<IUpgradeHolder> Lists => AllPlayerUpgrades.Elements.Select(element => element.Upgrade.Value!);

    public void CalculateReward()
    {
        // Holders that are not products, or have another kind of price, are left out. If none
        // remain, the fallback serves as the price.
        int cheapest = Lists.OfType<IProduct>().Select(product => product.Price).OfType<CurrencyPrice>()
            .Select(price => price.Count).DefaultIfEmpty(_rewardWhenUpgradesIsGone).Min();
        // A price of 300 with a share of 0.5 gives 450; a price of 40 gives 60, which is raised to
        // a minimum of 100.
        _rewardCurrencyCount = Math.Max(MinCurrency, cheapest + (int)(AdditionCurrencyPercent * cheapest));
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        foreach (var list in Lists)
            list.Upgraded += OnPlayerUpgraded;

        // Without this first run the reward would stay 0 until an upgrade.
        CalculateReward();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        foreach (var list in Lists)
            list.Upgraded -= OnPlayerUpgraded;
    }

    private void OnPlayerUpgraded(UpgradeReward upgrade) => CalculateReward();
}
