using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Shop;

/// <summary>A reward with a price. The free operations waive the price, as a watched ad does.</summary>
public interface IProduct
{
    IReward? Reward { get; }
    IPrice? Price { get; }

    bool CanBuy();
    bool CanBuyFree();
    bool TryBuy(string placement);
    bool TryFreeBuy(string placement);
}
