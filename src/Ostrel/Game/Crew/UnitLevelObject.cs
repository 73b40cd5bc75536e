using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>Brings a placed unit to life. A castaway that was taken or killed is not placed again.</summary>
public sealed class UnitLevelObject : LevelObject
{
    [Designer] private Unit _unit = null!;

    protected override void InitObject() => _unit.Init();

    protected override void FirstFrame()
    {
        _unit.PickedToPlayerSquad += UpdateState;
        _unit.Damageable.OnDeath += UpdateState;
    }

    protected override void WhenDestroyed()
    {
        _unit.PickedToPlayerSquad -= UpdateState;
        _unit.Damageable.OnDeath -= UpdateState;
    }

    private void UpdateState()
    {
        if (_unit.IsFromIsland)
            MarkDestroyed();
    }
}
