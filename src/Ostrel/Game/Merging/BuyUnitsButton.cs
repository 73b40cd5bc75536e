using Quorvel.Ostrel.UI.Widgets;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Shows the price of the next unit on the buy button, and answers a press by whether it can be met.</summary>
public sealed class BuyUnitsButton : SceneComponent
{
    [Designer] private MergeGridController _mergeGridController = null!;
    [Designer] private Button3D _button3D = null!;
    [Designer] private readonly EventList _onBought = new();
    [Designer] private readonly EventList _onRefused = new();

    public void UpdatePrice() => _button3D.SetText($"{_mergeGridController.PriceForUnit}");

    protected override void FirstFrame()
    {
        _mergeGridController.UnitBought += OnUnitBought;
        _button3D.OnClicked += OnClicked;
        UpdatePrice();
    }

    protected override void WhenDestroyed() => _mergeGridController.UnitBought -= OnUnitBought;

    private void OnUnitBought()
    {
        UpdatePrice();
        _onBought.Invoke();
    }

    private void OnClicked()
    {
        if (!_mergeGridController.CanBuy())
            _onRefused.Invoke();
    }
}
