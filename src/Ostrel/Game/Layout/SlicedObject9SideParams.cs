namespace Quorvel.Ostrel.Game.Layout;

/// <summary>The size of a nine-piece frame: its width along the local x axis and its depth along z.</summary>
public record struct SlicedObject9SideParams([property: Designer] float Wight, [property: Designer] float Height)
{
    public static SlicedObject9SideParams Lerp(SlicedObject9SideParams from, SlicedObject9SideParams to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(float.Lerp(from.Wight, to.Wight, t), float.Lerp(from.Height, to.Height, t));
    }
}
