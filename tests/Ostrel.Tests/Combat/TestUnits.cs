using System.Numerics;
using Quorvel.Engine.Content;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Tests.Combat;

/// <summary>Makes units that have no stats yet, and so hold their fire.</summary>
internal static class TestUnits
{
    public static Unit Spawn(Damageable.Team team, Vector3 position, int hp = 100, string template = "Level1")
    {
        var unit = Template.Copy(Template.Load<Unit>($"Units/{template}"), position, Quaternion.Identity);
        unit.Team = team;
        unit.Damageable.MAXHp = hp;
        unit.Damageable.ResetHP();
        return unit;
    }
}
