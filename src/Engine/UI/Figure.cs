/*
 * Turns text into strokes of points and measures how far a point lies from the shape they make.
 * ParseStrokes flattens bends into short straight pieces, so Distance deals with straight segments
 * only. The constructor keeps the arrays it is given and works out Bounds once, so they must not
 * change afterwards.
 */
using System.Globalization;

namespace Quorvel.Engine.UI;

/// <summary>A flat shape that can be drawn at any size: lines or a filled outline, thickened by a radius.</summary>
public sealed class Figure
{
    private const int CurveSteps = 6;

    private readonly Vector2[][] _strokes;
    private readonly bool _isFilled;
    private readonly float _radius;

    public Figure(Vector2[][] strokes, float radius, bool isFilled = false)
    {
        (_strokes, _radius, _isFilled) = (strokes, radius, isFilled);
        // Aggregate throws on an empty sequence, so at least one point is needed.
        var points = strokes.SelectMany(stroke => stroke).ToArray();
        Bounds = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grow(radius);
    }

    public Rect Bounds { get; }

    /// <summary>
    /// Reads strokes such as <c>0,0 0,10 ~6,10 6,4; 0,5 4,5</c>: a semicolon lifts the pen, and a point marked
    /// with a tilde bends the line between its two neighbours toward itself.
    /// </summary>
    public static Vector2[][] ParseStrokes(string text) => [.. text.Split(';').Select(ParseStroke)];

    /// <summary>How far the point is from the figure's edge; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        foreach (var stroke in _strokes)
        {
            // A filled stroke starts from its last point, which closes the outline; an open one
            // starts with a segment of no length, so a single point makes a dot.
            var from = _isFilled ? stroke[^1] : stroke[0];
            foreach (var to in stroke)
            {
                Vector2 side = to - from, reach = point - from;
                // The tiny addend keeps a segment of no length from dividing 0 by 0.
                float along = Math.Clamp(Vector2.Dot(reach, side) / (side.LengthSquared() + 1e-9f), 0, 1);
                nearest = MathF.Min(nearest, (reach - side * along).LengthSquared());
                // Flips at each edge crossed on the way right from the point, over all strokes
                // together, so an outline within another cuts a hole. The ends lie on different
                // sides of the row, so side.Y is not 0.
                if (_isFilled && from.Y > point.Y != to.Y > point.Y && reach.X < side.X * reach.Y / side.Y)
                    isInside = !isInside;
                from = to;
            }
        }

        return (isInside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest)) - _radius;
    }

    private static Vector2[] ParseStroke(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is [] || words[0][0] == '~' || words[^1][0] == '~')
            throw new FormatException($"the stroke '{text.Trim()}' must start and end with a plain point");

        List<Vector2> points = [];
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i][0] != '~')
            {
                points.Add(ParsePoint(words[i]));
                continue;
            }

            // The next word must be a plain point: a second tilde in a row fails in ParsePoint.
            Vector2 from = points[^1], bend = ParsePoint(words[i][1..]), to = ParsePoint(words[i + 1]);
            for (int step = 1; step < CurveSteps; step++)
            {
                float t = (float)step / CurveSteps;
                // Halfway along, 0,10 ~6,10 6,4 gives 4.5,8.5.
                points.Add(Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t));
            }
        }

        return [.. points];
    }

    private static Vector2 ParsePoint(string word) =>
        word.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out float parsedX)
        && float.TryParse(y, CultureInfo.InvariantCulture, out float parsedY)
            ? new Vector2(parsedX, parsedY)
            : throw new FormatException($"'{word}' is not a point such as 3,4.5");
}
