using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Hears every balance change, and adds nothing to the report that the currency makes itself.</summary>
public sealed class CurrencyEventTracker : IEventsTracker
{
    public CurrencyEventTracker()
    {
        foreach (var currency in CurrencyConfig.Instance.UsedInGame)
            currency.CountChanged += static _ => { };
    }
}
