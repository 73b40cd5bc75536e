namespace Quorvel.Ostrel.Meta.Economy;

/// <summary>What something costs.</summary>
public interface IPrice
{
    bool IsCanBuy();

    /// <summary>Pays without asking <see cref="IsCanBuy"/>. The placement tells analytics where.</summary>
    void Buy(string placement);
}

/// <summary>The price of something that costs nothing.</summary>
public sealed class Free : IPrice
{
    public bool IsCanBuy() => true;

    public void Buy(string placement)
    {
    }
}
