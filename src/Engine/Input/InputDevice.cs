using System.Text;

namespace Quorvel.Engine.Input;

/// <summary>
/// The hand on the game: a window, a test or Pilot reports here, and the game sees it in the next frame.
/// </summary>
public sealed class InputDevice
{
    // One change of the button is shown per frame, so that even the quickest click has a frame in which it is down.
    private readonly Queue<(bool IsDown, Vector2 Position)> _buttonChanges = new();
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private readonly StringBuilder _typed = new();

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; set; }

    public bool IsPointerDown
    {
        get;
        set
        {
            if (field != value)
                _buttonChanges.Enqueue((value, PointerPosition));

            field = value;
        }
    }

    public void SetKey(Key key, bool isDown)
    {
        if (!isDown)
            _heldKeys.Remove(key);
        else if (_heldKeys.Add(key))
            _pressedKeys.Add(key);
    }

    public void Type(string text) => _typed.Append(text);

    internal void ReleaseAll()
    {
        IsPointerDown = false;
        _heldKeys.Clear();
    }

    internal void Publish()
    {
        Screen.Size = Vector2.Max(ScreenSize, Vector2.One);

        var (isDown, position) = _buttonChanges.TryDequeue(out var change) ? change : (IsPointerDown, PointerPosition);
        Pointer.Set(isDown, position);

        Keyboard.Set(_heldKeys, _pressedKeys, _typed.ToString());
        _pressedKeys.Clear();
        _typed.Clear();
    }
}
