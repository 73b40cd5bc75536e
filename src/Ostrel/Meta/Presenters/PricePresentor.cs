using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>Shows a price in whichever of its visuals fit it.</summary>
public sealed class PricePresentor : UIGroupBehaviour
{
    [Designer] private PriceVisualizerBase[] _prices = [];

    public void UpdateView(IPrice? price) => UpdateView(price, price?.IsCanBuy() ?? true);

    public void UpdateView(IPrice? price, bool canBuy) => PriceVisualizerBase.ShowInEach(_prices, price, canBuy);
}
