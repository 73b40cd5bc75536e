using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Brings money boxes once an enemy has sunk, from a certain level on.</summary>
public sealed class BoxWithMoneySpawner : FloatingOfferSpawner<BoxWithMoney>
{
    private bool _isAnyEnemyBoatDeath;

    public BoxWithMoneySpawner() => WhenEnemyBoatDies(() => _isAnyEnemyBoatDeath = true);

    public override bool CanSpawnOffer() =>
        _isAnyEnemyBoatDeath && LevelManager.LevelIndex >= Config.MoneyBox.MinLevelToSpawn;
}
