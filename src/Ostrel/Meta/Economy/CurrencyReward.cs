namespace Quorvel.Ostrel.Meta.Economy;

/// <summary>A reward paid into a currency's balance.</summary>
public sealed class CurrencyReward : IReward
{
    [Designer] public Currency Currency { get; set; } = null!;
    [Designer] public int Count { get; set; }
    [Designer] public string Placement { get; set; } = "";

    public void TakeReward() => Currency.Add(Count, Placement);
}
