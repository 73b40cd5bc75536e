using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>Shows the amount and icon of a currency reward. Any other reward leaves it as it is.</summary>
public sealed class RewardPresentor : SceneComponent
{
    [Designer] private Label _countText = null!;
    [Designer] private Image _currencyIcon = null!;
    [Designer] private string _countTextFormat = "x{0}";

    public void UpdateView(IReward? reward)
    {
        if (reward is not CurrencyReward payment)
            return;

        _countText.Text = string.Format(_countTextFormat, payment.Count);
        _currencyIcon.Sprite = payment.Currency.ShopIcon;
    }
}
