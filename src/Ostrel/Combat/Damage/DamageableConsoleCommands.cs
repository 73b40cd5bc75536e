using Quorvel.Engine.Commands;

namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>The developer console's commands on damageables, which it knows by the names of their objects.</summary>
[CommandPrefix("game.damageable.")]
public static class DamageableConsoleCommands
{
    [Command]
    public static void Kill(Damageable damageable) => damageable.ForceKill();
}
