using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.UI;

/// <summary>Something that is drawn in its object's rectangle. Those on one object are drawn in their order.</summary>
public abstract class UIVisual : SceneComponent, IFadeable
{
    /// <summary>The dark of outlines.</summary>
    internal static Color Ink => new(0.12f, 0.165f, 0.3f);

    [Designer] public Color Color { get; set; } = Color.White;

    public float Opacity { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Kept free inside the rectangle.</summary>
    [Designer] public Margin Margin { get; set; }

    [Designer] public Color OutlineColor { get; set; } = Ink;

    internal abstract void Draw(UIDrawList list, Rect rect);
}
