/*
 * Subscribes to the currency on creation and unsubscribes on destruction, leaving the response to
 * subclasses. An override of either method must call the base to keep the pair intact.
 */
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>Follows a currency's balance for as long as it exists.</summary>
public abstract class CurrencyPresenterBase : SceneComponent
{
    [Designer] public Currency ObservableCurrency { get; private set; } = null!;

    protected override void WhenCreated() => ObservableCurrency.CountChanged += OnCurrencyCountChanged;

    protected override void WhenDestroyed() => ObservableCurrency.CountChanged -= OnCurrencyCountChanged;

    protected abstract void OnCurrencyCountChanged(int different);
}
