using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Combat.Props;

/// <summary>Hurts the whole crew of the player's boat each time it sails in.</summary>
public sealed class Mine : PlayerBoatTrigger<Mine>
{
    [Designer] private Damageable.Team _team;
    [Designer] private float _damagePercent = 10;
    [Designer] private readonly EventList _onExplode = new();

    public int GetDamageValue(Unit unit) => (int)(_damagePercent * unit.Damageable.MAXHp / 100);

    protected override void BoatEntered(Boat boat)
    {
        // The dead leave their squad at the end of the frame, so these lists hold still.
        foreach (var unit in boat.UnitsManager.Units)
            unit.Damageable.DealDamage(GetDamageValue(unit), _team);

        _onExplode.Invoke();
    }

    protected override void BoatExit(Boat boat)
    {
    }
}
