using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Presenters;
using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Shows how to build a price view from visuals of one's own.</summary>
public sealed class SamplePriceUI : UIGroupBehaviour
{
    [Designer] private SamplePriceVisualizerBase[] _prices = [];

    public void SetPrice(IPrice? price, bool canBuy) => PriceVisualizerBase.ShowInEach(_prices, price, canBuy);
}

/// <summary>A visual of the sample price view.</summary>
public abstract class SamplePriceVisualizerBase : PriceVisualizerBase;

/// <summary>Shows a bare amount and its icon, in red when it cannot be paid.</summary>
public sealed class SampleCurrencyPriceVisualizer : SamplePriceVisualizerBase
{
    [Designer] private Label _text = null!;
    [Designer] private Image _icon = null!;

    public override bool CanShowPrice(IPrice? price) => price is CurrencyPrice;

    public override void Show(IPrice? price, bool canBuy)
    {
        if (price is not CurrencyPrice cost)
            return;

        _text.Text = cost.Count.ToString();
        _text.Color = canBuy ? Color.White : Color.Red;
        _icon.Sprite = cost.Currency.ShopIcon;
    }
}

/// <summary>Stands for no price, or a free one.</summary>
public sealed class SampleFreePriceVisualizer : SamplePriceVisualizerBase
{
    public override bool CanShowPrice(IPrice? price) => price is null or Free;

    public override void Show(IPrice? price, bool canBuy)
    {
    }
}
