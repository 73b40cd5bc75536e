namespace Quorvel.Ostrel.Meta.Economy.Legacy;

/// <summary>Several prices, all of which must be paid.</summary>
public sealed class MultiplePrice : IPrice
{
    [Designer] private IPrice[] _prices = [];

    public bool IsCanBuy() => Array.TrueForAll(_prices, static price => price.IsCanBuy());

    public void Buy(string placement)
    {
        foreach (var price in _prices)
            price.Buy(placement);
    }
}
