using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.Meta.Presenters.Legacy;

/// <summary>Shows a price whose owner has already worked out whether it can be paid.</summary>
public sealed class PriceUI : UIGroupBehaviour
{
    [Designer] private PriceVisualizerBase[] _prices = [];

    public void SetPrice(IPrice? price, bool canBuy) => PriceVisualizerBase.ShowInEach(_prices, price, canBuy);
}
