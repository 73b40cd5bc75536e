/*
 * Sends the balance divided by the starting amount to a view on the first frame, on each change
 * and when OnGameStarted is called.
 */
using Quorvel.Ostrel.UI.Views.Legacy;

namespace Quorvel.Ostrel.Meta.Presenters.Legacy;

/// <summary>Shows a balance as a share of the currency's starting amount.</summary>
public sealed class CurrencyProgressPresenter : CurrencyPresenterBase
{
    [Designer] private FloatView _progressVisualizer = null!;

    public void Show() => _progressVisualizer.Enable();

    public void Hide() => _progressVisualizer.Disable();

    public void OnGameStarted()
    {
        Show();
        Refresh();
    }

    protected override void FirstFrame() => Refresh();

    protected override void OnCurrencyCountChanged(int different) => Refresh();

    /// <summary>
    /// The divisor is at least 1, so a start of 0 cannot divide by zero. 30 of 120 gives 0.25, and
    /// 150 of 100 passes 1.5 on unclamped.
    /// </summary>
    private void Refresh() =>
        _progressVisualizer.SetValue((float)ObservableCurrency.Count / Math.Max(1, ObservableCurrency.StartCount));
}
