namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Brings crew boxes once an enemy has sunk.</summary>
public sealed class BoxWithUnitsLevelUpSpawner : FloatingOfferSpawner<BoxWithUnitsLevelUp>
{
    private bool _isAnyEnemyKill;

    public BoxWithUnitsLevelUpSpawner() => WhenEnemyBoatDies(() => _isAnyEnemyKill = true);

    public override bool CanSpawnOffer() => _isAnyEnemyKill;
}
