/*
 * Compares a price with the currency's balance and pays it as a negative addition; Buy does not
 * check, so callers ask IsCanBuy first.
 */
namespace Quorvel.Ostrel.Meta.Economy;

/// <summary>A price paid from a currency's balance.</summary>
public sealed class CurrencyPrice : IPrice
{
    [Designer] public Currency Currency { get; set; } = null!;
    [Designer] public int Count { get; set; }

    public bool IsCanBuy() => Currency.Count >= Count;

    /// <summary>
    /// With a balance of 3, a price of 5 asks for -2, which the currency stores as 0.
    /// </summary>
    public void Buy(string placement) => Currency.Add(-Count, placement);
}
