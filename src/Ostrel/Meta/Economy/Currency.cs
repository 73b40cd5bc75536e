using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Analytics;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Economy;

/// <summary>Told how much a balance went up (positive) or down (negative).</summary>
public delegate void CurrencyDifferentChange(int different);

/// <summary>A kind of money, whose balance is saved under the asset's name and never drops below zero.</summary>
[AssetFolder("Meta/Currencies")]
public class Currency : DataAsset
{
    private string? _prefsKey;

    /// <summary>Raised after every write of the balance, also one that changes nothing.</summary>
    public event CurrencyDifferentChange? CountChanged;

    [Designer] public int StartCount { get; private set; }
    [Designer] public Sprite? ShopIcon { get; private set; }

    public virtual int Count => SaveManager.LoadUpTo(PrefsKey, int.MaxValue, StartCount);

    protected string PrefsKey => _prefsKey ??= "Currency." + Name;

    public void SetCurrency(int newCount, string placementName)
    {
        int old = Count;
        int stored = Math.Max(0, newCount);
        SaveManager.Save(PrefsKey, stored);
        InvokeCountChangeEvent(stored - old);
        AnalyticsManager.TrackCurrencyEvent(newCount, (long)newCount - old, placementName, Name);
    }

    /// <summary>Pays in an amount. A sum too large for the balance stops at the largest balance there is.</summary>
    public void Add(int amount, string placementName) =>
        SetCurrency(int.CreateSaturating((long)Count + amount), placementName);

    protected void InvokeCountChangeEvent(int different) => CountChanged?.Invoke(different);
}

/// <summary>A currency that content marks as earned during play; it behaves like any other.</summary>
public sealed class RuntimeCurrency : Currency;

/// <summary>A currency that content marks as scarce; it behaves like any other.</summary>
public sealed class LimitedCurrency : Currency;
