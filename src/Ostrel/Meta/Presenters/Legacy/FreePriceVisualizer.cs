using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Presenters.Legacy;

/// <summary>Fixed content that stands for no price, or a free one.</summary>
public sealed class FreePriceVisualizer : PriceVisualizerBase
{
    public override bool CanShowPrice(IPrice? price) => price is null or Free;

    public override void Show(IPrice? price, bool canBuy)
    {
    }
}
