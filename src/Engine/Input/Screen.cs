namespace Quorvel.Engine.Input;

/// <summary>The size of the window in pixels.</summary>
public static class Screen
{
    public static Vector2 Size { get; internal set; } = new(540, 960);
    public static float Width => Size.X;
    public static float Height => Size.Y;
}
