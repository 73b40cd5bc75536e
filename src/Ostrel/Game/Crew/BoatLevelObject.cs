using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>An enemy boat that stays sunk when its level is resumed.</summary>
public sealed class BoatLevelObject : LevelObject
{
    [Designer] private Boat _boat = null!;

    protected override void InitObject() => _boat.CurrentDamageable.OnDeath += MarkDestroyed;

    protected override void WhenDestroyed() => _boat.CurrentDamageable.OnDeath -= MarkDestroyed;
}
