namespace Quorvel.Desktop;

/// <summary>The engine's colours in the forms that drawing needs.</summary>
internal static class Colors
{
    public static Vector4 ToVector4(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Raylib_cs.Color ToRaylib(this Color color) => new(color.R, color.G, color.B, color.A);
}
