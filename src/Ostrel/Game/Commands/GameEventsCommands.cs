/*
 * Raises the win or lose signal directly through the event manager, without checking here that a
 * level is being played.
 */
using Quorvel.Engine.Commands;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>The developer console's commands that raise game-state signals.</summary>
[CommandPrefix("events.")]
public static class GameEventsCommands
{
    [Command("win")]
    public static void Win() => EventManager.Invoke(GameStatesEM.OnWin);

    [Command("lose")]
    public static void Lose() => EventManager.Invoke(GameStatesEM.OnFail);
}
