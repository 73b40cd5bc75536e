using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>Shows an amount and its currency's icon, in a colour that says whether it can be paid.</summary>
public sealed class CurrencyPriceVisualizer : PriceVisualizer<CurrencyPrice>
{
    [Designer] private Label _text = null!;
    [Designer] private string _textFormat = "x{0}";
    [Designer] private Image _icon = null!;
    [Designer] private Color _canBuyColor = Color.White;
    [Designer] private Color _cannotBuyColor = Color.Red;

    protected override void Show(CurrencyPrice price, bool canBuy)
    {
        _text.Text = string.Format(_textFormat, price.Count);
        _text.Color = canBuy ? _canBuyColor : _cannotBuyColor;
        _icon.Sprite = price.Currency.ShopIcon;
    }
}
