using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta.Economy;

/// <summary>The currencies the game uses, in the order the console numbers them.</summary>
public sealed class CurrencyConfig : ObjectConfig<CurrencyConfig>
{
    [Designer] public List<Currency> UsedInGame { get; private set; } = [];
}
