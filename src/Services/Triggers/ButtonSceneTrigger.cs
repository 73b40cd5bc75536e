using Quorvel.Engine.Input;

namespace Quorvel.Services.Triggers;

/// <summary>Fires on a button: "Fire 1" is the pointer, and any other name is that of a key.</summary>
public sealed class ButtonSceneTrigger : SceneTrigger
{
    private const string PointerButton = "Fire 1";

    [Designer] private string _buttonName = PointerButton;
    [Designer] private ButtonMode _mode;

    private Key? _key;

    /// <summary>The frame of the release, the frame of the press, or every frame between them.</summary>
    public enum ButtonMode { Up, Down, Hold }

    protected override void WhenCreated() =>
        _key = _buttonName == PointerButton ? null : Enum.Parse<Key>(_buttonName, ignoreCase: true);

    protected override void EveryFrame()
    {
        bool isDue = _mode switch
        {
            ButtonMode.Up => _key is { } key ? Keyboard.WasReleased(key) : Pointer.WasReleased,
            ButtonMode.Down => _key is { } key ? Keyboard.WasPressed(key) : Pointer.WasPressed,
            _ => _key is { } key ? Keyboard.IsDown(key) : Pointer.IsDown,
        };
        if (isDue)
            FireAction();
    }
}
