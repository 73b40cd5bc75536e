using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>Tints a picture one colour for on and another for off.</summary>
public sealed class SpriteColorToggleView : SceneComponent, IToggleView
{
    [Designer] public Image Sprite { get; set; } = null!;
    [Designer] public Color ActiveColor { get; set; }
    [Designer] public Color DeactivatedColor { get; set; }

    public void UpdateView(bool isActive) => Sprite.Color = isActive ? ActiveColor : DeactivatedColor;
}
