namespace Quorvel.Engine.UI;

/// <summary>Room left free inside a rectangle: one number, [sides, ends] or [left, top, right, bottom].</summary>
public record struct Margin(float Left, float Top, float Right, float Bottom) : ISelfReading
{
    void ISelfReading.Read(ContentNode node) => this = node.As<float[]>() switch
    {
        [var all] => new(all, all, all, all),
        [var sides, var ends] => new(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw node.Error("1, 2 or 4 numbers are expected"),
    };
}
