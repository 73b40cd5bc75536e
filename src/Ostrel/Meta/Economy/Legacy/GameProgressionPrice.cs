using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Meta.Economy.Legacy;

/// <summary>A price met by having won enough levels. The wins are not spent.</summary>
public sealed class GameProgressionPrice : IPrice
{
    [Designer] private int _requiresVictories = 4;

    public bool IsCanBuy() => PlayerStats.WinsCount > _requiresVictories - 1;

    public void Buy(string placement)
    {
    }
}
