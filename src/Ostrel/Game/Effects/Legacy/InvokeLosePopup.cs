using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Lets an event list announce that the level is lost.</summary>
public sealed class InvokeLosePopup : SceneComponent
{
    public void Invoke() => EventManager.Invoke(GameStatesEM.OnFail);
}
