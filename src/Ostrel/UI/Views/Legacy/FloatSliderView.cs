using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Moves a slider to a fraction: the first slider below it, unless another is named.</summary>
public sealed class FloatSliderView : DirectionalFloatView
{
    [Designer] private Slider? _slider;

    private Slider Slider => _slider ??= FirstInChildren<Slider>();

    protected override void InternalSetValue(float value) => Slider.Value = value;
}
