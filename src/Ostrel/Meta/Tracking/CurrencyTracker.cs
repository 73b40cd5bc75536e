/*
 * Copies each listed currency's balance into VariableTracker under a prefixed key. Handlers live
 * from WhenEnabled to WhenDisabled, and FirstFrame records the balances that exist before any
 * change.
 */
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Tracking;

/// <summary>Mirrors currency balances into tracked variables.</summary>
public sealed class CurrencyTracker : SceneComponent
{
    /// <summary>
    /// Keeps the very delegates that were subscribed, because an equal-looking new lambda would not
    /// unsubscribe them.
    /// </summary>
    private readonly List<(Currency Currency, CurrencyDifferentChange Handler)> _events = [];

    [Designer] public string KeyPrefix { get; set; } = "";
    [Designer] public Data[] Currencies { get; set; } = [];

    protected override void WhenEnabled()
    {
        foreach (var entry in Currencies)
        {
            // The change itself is ignored: TrackCurrency reads the full balance, and the tracker
            // works out the difference from its last value.
            CurrencyDifferentChange handler = _ => TrackCurrency(entry);
            entry.Currency.CountChanged += handler;
            _events.Add((entry.Currency, handler));
        }
    }

    protected override void FirstFrame()
    {
        foreach (var entry in Currencies)
            TrackCurrency(entry);
    }

    protected override void WhenDisabled()
    {
        foreach (var (currency, handler) in _events)
            currency.CountChanged -= handler;
        _events.Clear();
    }

    private void TrackCurrency(Data entry) => VariableTracker.UpdateValue(
        KeyPrefix + (entry.isUseCustomName ? entry.name : entry.Currency.Name), entry.Currency.Count);

    /// <summary>A currency to mirror, under its own name or another.</summary>
    public sealed class Data
    {
        public Currency Currency = null!;
        public bool isUseCustomName;
        public string name = "";
    }
}
