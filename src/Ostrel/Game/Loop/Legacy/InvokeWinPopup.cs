using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Loop.Legacy;

/// <summary>A cheat that announces the won state, and counts no win.</summary>
public sealed class InvokeWinPopup : SceneComponent
{
    public void Invoke() => EventManager.Invoke(GameStatesEM.OnWin);
}
