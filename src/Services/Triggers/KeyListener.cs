using Quorvel.Engine.Input;

namespace Quorvel.Services.Triggers;

/// <summary>Runs a designer's callbacks when a key goes down.</summary>
public sealed class KeyListener : SceneComponent
{
    [Designer] private Key _key;
    [Designer] private readonly EventList _onPressed = new();

    protected override void EveryFrame()
    {
        if (Keyboard.WasPressed(_key))
            _onPressed.Invoke();
    }
}
