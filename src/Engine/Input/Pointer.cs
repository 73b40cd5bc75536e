namespace Quorvel.Engine.Input;

/// <summary>The mouse or the touch as of this frame. The UI never blocks it.</summary>
public static class Pointer
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    public static Vector2 Delta { get; private set; }
    public static bool IsDown { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    internal static void Set(bool isDown, Vector2 position)
    {
        (WasPressed, WasReleased) = (isDown && !IsDown, !isDown && IsDown);
        Delta = WasPressed ? Vector2.Zero : position - Position;
        (IsDown, Position) = (isDown, position);
    }
}
