namespace Quorvel.Engine.Rendering;

/// <summary>Endless moving water at its object's height. Of several, the one enabled last is drawn.</summary>
public sealed class Sea : Drawable
{
    private static int _enabledSoFar;

    private int _rank;

    [Designer] public Color Color { get; set; } = new(0.09f, 0.6f, 0.87f);
    [Designer] public Color ShallowColor { get; set; } = new(0.42f, 0.9f, 0.9f);
    [Designer] public Color FoamColor { get; set; } = Color.White;

    public float Level => Object.Position.Y;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        _rank = ++_enabledSoFar;
    }

    protected internal override void Draw(DrawList list)
    {
        if (list.Sea is null || list.Sea._rank < _rank)
            list.Sea = this;
    }
}
