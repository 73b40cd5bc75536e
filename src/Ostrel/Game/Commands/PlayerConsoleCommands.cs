/*
 * Finds the live player's damageable through one shared lookup, then returns it, changes its
 * immortality or kills it. With no live player the lookup logs an error and gives null, so
 * immortality reads as false, and setting it or killing does nothing more.
 */
using Quorvel.Engine.Commands;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>The developer console's question about the player's boat.</summary>
public static class PlayerConsoleCommands
{
    [Command("player.damageable")]
    public static Damageable? GetPlayerDamageable() => FindDamageable("player not found");

    internal static Damageable? FindDamageable(string errorIfNone)
    {
        if (SinglePlayer.Instance.IfLive() is { } player)
            return player.Damageable;

        Log.Error(errorIfNone);
        return null;
    }
}

/// <summary>The developer console's commands on the life of the player's boat.</summary>
[CommandPrefix("g.")]
public static class GlobalConsoleCommands
{
    [Command("player.immortal")]
    public static bool IsPlayerImmortal
    {
        get => Player?.IsImmortal == true;
        set => Player?.IsImmortal = value;
    }

    /// <summary>
    /// Looked up again at each use, so that no command holds on to the damageable of an earlier
    /// boat.
    /// </summary>
    private static Damageable? Player => PlayerConsoleCommands.FindDamageable("Player not found");

    [Command("player.kill")]
    public static void KillPlayer() => Player?.ForceKill();
}
