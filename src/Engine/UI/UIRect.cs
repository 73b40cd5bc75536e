namespace Quorvel.Engine.UI;

/// <summary>
/// Gives an object a rectangle, fastened to its parent's. The object's position is the rectangle's pivot, so moving,
/// turning and scaling the object does the same to the rectangle. An object without one shares its parent's.
/// </summary>
[ObjectKey("rect")]
public sealed class UIRect : SceneComponent
{
    [Designer] private Vector2 _at;

    // The part of the local position that arranging put there; a copy must know it, too.
    [Designer] private Vector2 _arrangedAt;

    /// <summary>The point of this rectangle that is laid on the same point of its parent.</summary>
    [Designer] public Anchor Anchor { get; set; }

    /// <summary>Along a stretched axis the parent decides instead.</summary>
    [Shorthand] public Vector2 Size { get; set; } = new(100);

    /// <summary>Kept free inside the parent.</summary>
    [Designer] public Margin Margin { get; set; }

    [Designer] public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Cuts off what this object and those under it draw outside the rectangle.</summary>
    [Designer] public bool Clips { get; set; }

    /// <summary>The distance from the anchor, with y up.</summary>
    public Vector2 Offset
    {
        get => Object.LocalPosition.AsVector2() - _arrangedAt + _at;
        set => Object.LocalPosition = new Vector3(value - _at + _arrangedAt, Object.LocalPosition.Z);
    }

    /// <summary>The rectangle around the pivot, as last arranged.</summary>
    public Rect Rect { get; private set; }

    protected override void WhenEnabled()
    {
        // Code that places a fresh copy by its position must find the anchor already counted in.
        if (Object.Parent is { } parent && parent.Get<UILayout>() is null && Canvas.RectOf(parent) is { } room)
            Arrange(room);
    }

    internal Rect Arrange(Rect parent)
    {
        var room = parent.Shrink(Margin);
        var size = new Vector2(Anchor.StretchesX ? room.Width : Size.X, Anchor.StretchesY ? room.Height : Size.Y);
        var place = room.At(Anchor.Share) + (Pivot - Anchor.Share) * size + _at;
        if (place != _arrangedAt)
        {
            Object.LocalPosition = Object.LocalPosition - new Vector3(_arrangedAt, 0) + new Vector3(place, 0);
            _arrangedAt = place;
        }

        return Rect = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
    }
}
