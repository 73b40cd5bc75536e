namespace Quorvel.Engine.UI;

/// <summary>Where an object of a canvas is on the screen, and what it inherits from those above it.</summary>
internal record struct UIPlace(SceneObject Object, Rect Rect, Matrix4x4 ToScreen, Rect Clip)
{
    public float Opacity { get; set; } = 1;
    public bool IsInteractable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
    public bool IsGreyed { get; set; }

    /// <summary>The smallest upright rectangle of pixels around it.</summary>
    public readonly Rect ScreenRect
    {
        get
        {
            Vector2 a = Project(Rect.Min), b = Project(Rect.At(Vector2.UnitX));
            Vector2 c = Project(Rect.Max), d = Project(Rect.At(Vector2.UnitY));
            return new Rect(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public readonly Vector2 Project(Vector2 local)
    {
        var point = Vector4.Transform(local, ToScreen);
        return point.AsVector2() / point.W;
    }

    public readonly bool Covers(Vector2 pixel)
    {
        // The pixel's line of sight, as two equations in the local x and y.
        var m = ToScreen;
        var sight = new Matrix3x2(
            m.M11 - pixel.X * m.M14, m.M12 - pixel.Y * m.M14,
            m.M21 - pixel.X * m.M24, m.M22 - pixel.Y * m.M24,
            m.M41 - pixel.X * m.M44, m.M42 - pixel.Y * m.M44);
        return Clip.Contains(pixel) && Matrix3x2.Invert(sight, out var back) && Rect.Contains(back.Translation);
    }
}
