namespace Quorvel.Engine.UI;

/// <summary>A blend across a rectangle, written as [top, bottom] or as all four corners.</summary>
public record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight) : ISelfReading
{
    public readonly Color At(Vector2 share) =>
        BottomLeft.LerpTo(BottomRight, share.X).LerpTo(TopLeft.LerpTo(TopRight, share.X), share.Y);

    void ISelfReading.Read(ContentNode node) => this = node.As<Color[]>() switch
    {
        [var top, var bottom] => new(top, top, bottom, bottom),
        [var a, var b, var c, var d] => new(a, b, c, d),
        _ => throw node.Error("2 or 4 colours are expected"),
    };
}
