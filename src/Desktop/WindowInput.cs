using Quorvel.Engine.Input;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Passes what the player does with the mouse, the keys and the window on to the game.</summary>
internal sealed class WindowInput(InputDevice input)
{
    private static readonly (Key Key, KeyboardKey Code)[] _keys =
    [
        .. from key in Enum.GetValues<Key>()
           where key != Key.None
           select (key, key == Key.Backquote ? KeyboardKey.Grave : Enum.Parse<KeyboardKey>(key.ToString())),
    ];

    private readonly QuickClicks _quickClicks = new();
    private bool _hasFocus = true;

    public bool IsMinimised { get; private set; }

    public void Read(GameHost host)
    {
        if (_hasFocus != Raylib.IsWindowFocused())
            host.Post((_hasFocus = !_hasFocus) ? WindowEvent.FocusGained : WindowEvent.FocusLost);

        if (IsMinimised != Raylib.IsWindowMinimized())
            host.Post((IsMinimised = !IsMinimised) ? WindowEvent.Minimised : WindowEvent.Restored);

        // Only changes are passed on, so a button that the game let go with the focus stays up until pressed anew.
        input.PointerPosition = new Vector2(Raylib.GetMouseX(), Raylib.GetScreenHeight() - Raylib.GetMouseY());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.IsPointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);

        if (_quickClicks.Take())
        {
            input.IsPointerDown = true;
            input.IsPointerDown = false;
        }

        ReadKeys();
    }

    private void ReadKeys()
    {
        // The queue also has the keys that went down and up again within one frame.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (key, code) in _keys)
            {
                if ((int)code == pressed)
                    input.SetKey(key, isDown: true);
            }
        }

        foreach (var (key, code) in _keys)
        {
            if (Raylib.IsKeyUp(code))
                input.SetKey(key, isDown: false);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(character));
    }
}
