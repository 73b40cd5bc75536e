namespace Quorvel.Engine.UI;

/// <summary>One coloured shape of a sprite. Exactly one of the fields that describe a figure is set.</summary>
public sealed class SpriteShape
{
    public Color Color = Color.White;

    /// <summary>Centre x and y, radius.</summary>
    public float[]? Circle;

    /// <summary>Left, top, width, height.</summary>
    public float[]? Box;

    /// <summary>Centre x and y, outer and inner radius, number of points or teeth.</summary>
    public float[]? Star, Gear, Saw;

    /// <summary>Strokes, as <see cref="Figure.ParseStrokes"/> reads them.</summary>
    public string? Line, Fill;

    public float Width = 6;
    public float Round;

    /// <summary>Parts the shape from those beneath it by a line of the sprite's ink.</summary>
    public bool Edge;

    /// <summary>Makes a hole instead of painting.</summary>
    public bool Cut;

    internal Figure ToFigure() => this switch
    {
        { Circle: [var x, var y, var radius] } => new([[new(x, y)]], radius),
        { Box: [var x, var y, var width, var height] } => RoundedBox(new(new(x, y), new(x + width, y + height))),
        { Star: [_, _, _, _, >= 2] } => Wheel(Star, [(0, true), (0.5f, false)], 3),
        { Gear: [_, _, _, _, >= 2] } =>
            Wheel(Gear, [(-0.25f, false), (-0.15f, true), (0.15f, true), (0.25f, false)], 2),
        { Saw: [_, _, _, _, >= 2] } => Wheel(Saw, [(0, false), (0.4f, true), (0.9f, true)], 0.5f),
        { Line: { } line } => new(Figure.ParseStrokes(line), Width / 2),
        { Fill: { } fill } => new(Figure.ParseStrokes(fill), Round, isFilled: true),
        _ => throw new FormatException("a shape needs a whole circle, box, star, gear, saw, line or fill"),
    };

    private Figure RoundedBox(Rect box)
    {
        var (min, max) = box.Grow(-Round);
        return new([[min, new(max.X, min.Y), max, new(min.X, max.Y)]], Round, isFilled: true);
    }

    private static Figure Wheel(float[] numbers, (float Turn, bool IsOuter)[] tooth, float round)
    {
        int count = (int)numbers[4];
        var outline =
            from index in Enumerable.Range(0, count)
            from corner in tooth
            let angle = (index + corner.Turn) * MathF.Tau / count
            let radius = corner.IsOuter ? numbers[2] - round / 2 : numbers[3] - round / 2
            select new Vector2(numbers[0] + MathF.Sin(angle) * radius, numbers[1] - MathF.Cos(angle) * radius);
        return new([[.. outline]], round, isFilled: true);
    }
}
