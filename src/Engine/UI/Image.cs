namespace Quorvel.Engine.UI;

/// <summary>A sprite tinted by the colour or, without one, a panel of that colour.</summary>
[ObjectKey("image")]
public sealed class Image : UIVisual
{
    /// <summary>Drawn as large as fits, and never squashed.</summary>
    [Shorthand] public Sprite? Sprite { get; set; }

    /// <summary>The radius of a panel's corners; a large one makes a pill or a circle.</summary>
    [Designer] public float Round { get; set; }

    [Designer] public float Outline { get; set; }

    /// <summary>The height of the darker strip along a panel's bottom that makes it stand out.</summary>
    [Designer] public float Lip { get; set; }

    /// <summary>Multiplies the colour, corner by corner.</summary>
    [Designer] public CornerColors? Gradient { get; set; }

    [Designer] public FillMode FillMode { get; set; }

    /// <summary>The share that is shown. Not a number counts as none.</summary>
    [Designer] public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    [Designer] public bool BlocksPointer { get; set; } = true;

    internal override void Draw(UIDrawList list, Rect rect)
    {
        if (Fill == 0)
            return;

        float side = MathF.Min(rect.Width, rect.Height), round = MathF.Min(Round, side / 2);
        var box = Sprite is null ? rect : Rect.Around(rect.Center, new Vector2(side));
        var shown = Filled(box, box.Size * Fill);

        // A bar keeps a round end as it grows.
        if (Sprite is null)
            box = Filled(box, Vector2.Max(shown.Size, new Vector2(2 * round)));

        list.Add(new UIQuad
        {
            Box = box,
            Shown = shown,
            Sprite = Sprite,
            Color = Color,
            Gradient = Gradient,
            OutlineColor = OutlineColor,
            Round = round,
            Outline = Outline,
            Lip = Lip,
            Sector = FillMode switch
            {
                FillMode.Radial360 when Fill < 1 => (0, 360 * Fill),
                FillMode.Radial180 => (-90, 180 * Fill - 90),
                _ => null,
            },
        });
    }

    private Rect Filled(Rect box, Vector2 size) => FillMode switch
    {
        FillMode.Horizontal => box with { Max = new(box.Min.X + size.X, box.Max.Y) },
        FillMode.Vertical => box with { Max = new(box.Max.X, box.Min.Y + size.Y) },
        _ => box,
    };
}

/// <summary>Rightward, upward, clockwise from the top, or over the upper half from the left.</summary>
public enum FillMode { Horizontal, Vertical, Radial360, Radial180 }
