namespace Quorvel.Engine.Rendering;

/// <summary>A component that adds something to the picture while it is enabled and in view.</summary>
public abstract class Drawable : SceneComponent
{
    internal DrawableGrid.Filing Filing;

    /// <summary>A box in the world around all that it draws. With none, it is asked to draw in every frame.</summary>
    public virtual Bounds? VisibleBounds => null;

    protected internal abstract void Draw(DrawList list);

    protected override void WhenEnabled() => DrawableGrid.Unsettle(this);

    protected override void WhenDisabled() => DrawableGrid.Remove(this);

    internal override bool WatchesMoves => true;

    internal override void WhenMoved() => BoundsChanged();

    protected void BoundsChanged()
    {
        if (Filing.Cell is not null)
            DrawableGrid.Unsettle(this);
    }
}
