namespace Quorvel.Engine.UI;

/// <summary>One thing to draw: a glyph, a sprite or, with neither, a panel. Lengths are units of UI.</summary>
public record struct UIQuad
{
    /// <summary>To pixels from the bottom left, once x and y are divided by w.</summary>
    public Matrix4x4 ToScreen { get; set; }

    /// <summary>In pixels; nothing is drawn outside it.</summary>
    public Rect Clip { get; set; }

    public Rect Box { get; init; }

    /// <summary>The part of the box that is drawn.</summary>
    public Rect Shown { get; init; }

    /// <summary>Draws only what lies between these angles, in degrees clockwise from the top.</summary>
    public (float From, float To)? Sector { get; init; }

    public Glyph? Glyph { get; init; }
    public Sprite? Sprite { get; init; }
    public Color Color { get; set; }
    public CornerColors? Gradient { get; init; }
    public Color OutlineColor { get; set; }
    public float Round { get; init; }

    /// <summary>A panel's outline lies inside its box; a glyph is thickened by this much.</summary>
    public float Outline { get; init; }

    /// <summary>A panel's darker strip; a glyph is drawn a second time this much lower.</summary>
    public float Lip { get; init; }

    /// <summary>How large a unit comes out in the middle of the box; 0 behind the camera.</summary>
    public readonly float PixelsPerUnit
    {
        get
        {
            var center = Vector4.Transform(Box.Center, ToScreen);
            var pixel = center.AsVector2() / center.W;
            var right = ToScreen.X.AsVector2() - pixel * ToScreen.M14;
            var up = ToScreen.Y.AsVector2() - pixel * ToScreen.M24;
            return center.W > 0 ? MathF.Max(right.Length(), up.Length()) / center.W : 0;
        }
    }
}
