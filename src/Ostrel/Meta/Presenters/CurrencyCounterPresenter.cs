/*
 * Sets the counter at once on the first frame, then sends it the whole balance on each change, not
 * the difference.
 */
using Quorvel.Ostrel.UI.Views;

namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>Shows a balance in a counter.</summary>
public sealed class CurrencyCounterPresenter : CurrencyPresenterBase
{
    [Designer] private CounterViewBase _counter = null!;

    protected override void FirstFrame() => _counter.UpdateValueInstantly(ObservableCurrency.Count);

    protected override void OnCurrencyCountChanged(int different) => _counter.UpdateValue(ObservableCurrency.Count);
}
