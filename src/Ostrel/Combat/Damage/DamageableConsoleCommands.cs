namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>The developer console's commands on damageables.</summary>
public static class DamageableConsoleCommands
{
    public static void Kill(Damageable damageable) => damageable.ForceKill();
}
