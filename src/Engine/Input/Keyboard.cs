/*
 * Keeps a snapshot of the keys that stays the same for a whole frame. InputDevice.Publish replaces
 * it through Set, and the queries compare the new sets with the keys of the snapshot before.
 */
namespace Quorvel.Engine.Input;

/// <summary>The keys as of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> _held = [];
    private static readonly HashSet<Key> _pressed = [];
    private static readonly HashSet<Key> _wasDown = [];

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>
    /// A key tapped and let go between two frames is in pressed but not in held. Counting both
    /// shows it down for one frame and released in the next.
    /// </summary>
    public static bool IsDown(Key key) => _held.Contains(key) || _pressed.Contains(key);

    public static bool WasPressed(Key key) => _pressed.Contains(key);

    public static bool WasReleased(Key key) => _wasDown.Contains(key) && !IsDown(key);

    internal static void Set(HashSet<Key> held, HashSet<Key> pressed, string typed)
    {
        // Must run before _held and _pressed are overwritten, as _wasDown gathers what IsDown
        // answered for the last frame.
        Mirror(_held, _wasDown);
        foreach (var key in _pressed)
            _wasDown.Add(key);

        Mirror(held, _held);
        Mirror(pressed, _pressed);
        Typed = typed;
    }

    /// <summary>
    /// Copies the contents, because InputDevice clears and refills its own sets after handing them
    /// over.
    /// </summary>
    private static void Mirror(HashSet<Key> source, HashSet<Key> copy)
    {
        copy.Clear();
        foreach (var key in source)
            copy.Add(key);
    }
}

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Enter, Escape, Backspace, Tab, Backquote, LeftShift, RightShift,
}
