/*
 * Sells a reward for a price, or gives it away through the same steps with the price waived. The
 * free operations set a flag around the normal ones, so conditions that a subclass adds to CanBuy
 * or TryBuy still apply.
 */
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Upgrades;

namespace Quorvel.Ostrel.Meta.Shop;

/// <summary>Pairs one reward with one price.</summary>
public abstract class ProductBase<T, T1> : IProduct
    where T : class, IReward
    where T1 : class, IPrice
{
    [Designer] private T? _reward;
    [Designer] private T1 _price;

    private bool _isIgnorePrice;

    protected ProductBase(T1 price) => _price = price;

    public T? Reward => _reward;
    public T1 Price => _price;

    IReward? IProduct.Reward => _reward;
    IPrice IProduct.Price => _price;

    public virtual bool CanBuy() => _isIgnorePrice || Price.IsCanBuy();

    public bool CanBuyFree() => IgnoringPrice(CanBuy);

    public virtual bool TryBuy(string placement)
    {
        if (!CanBuy())
            return false;

        if (!_isIgnorePrice)
            Price.Buy(placement);
        // Comes after the payment, so a price that throws gives no reward.
        Reward?.TakeReward();
        return true;
    }

    public bool TryFreeBuy(string placement) => IgnoringPrice(() => TryBuy(placement));

    /// <summary>
    /// The flag is cleared even if the operation throws; otherwise the next normal purchase would
    /// cost nothing.
    /// </summary>
    private bool IgnoringPrice(Func<bool> operation)
    {
        _isIgnorePrice = true;
        try
        {
            return operation();
        }
        finally
        {
            _isIgnorePrice = false;
        }
    }
}

/// <summary>Any reward for any price; free unless content names one.</summary>
public sealed class Product() : ProductBase<IReward, IPrice>(new Free());

/// <summary>One step of an upgrade sequence. Content must name its price.</summary>
public sealed class UpgradableProduct() : ProductBase<UpgradeReward, IPrice>(null!);
