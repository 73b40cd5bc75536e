using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Loop.Legacy;

/// <summary>A developer's shortcut: runs its calls when a key goes down.</summary>
public sealed class DoActionByPressingButton : SceneComponent
{
    [Designer] public Key Key { get; set; }
    [Designer] public EventList Action { get; } = new();

    protected override void EveryFrame()
    {
        if (Keyboard.WasPressed(Key))
            Action.Invoke();
    }
}
