namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>Lets content answer each change of a balance.</summary>
public sealed class CurrencyChangeEvent : CurrencyPresenterBase
{
    [Designer] private readonly EventList _onChanged = new();

    protected override void OnCurrencyCountChanged(int different) => _onChanged.Invoke();
}
