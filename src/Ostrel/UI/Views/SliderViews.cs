using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>Moves a slider to the value's share of the maximum.</summary>
public sealed class SliderView : SceneComponent, ISliderView
{
    [Designer] public Slider Slider { get; set; } = null!;

    public void UpdateView(float min, float max, float value, bool isWholeNumbers) =>
        Slider.Value = max == 0 ? 0 : value / max;
}

/// <summary>Fills an image to the value's share of the maximum.</summary>
public sealed class ImageSliderView : SceneComponent, ISliderView
{
    [Designer] public Image Image { get; set; } = null!;

    public void UpdateView(float min, float max, float value, bool isWholeNumbers) =>
        Image.Fill = max == 0 ? 0 : value / max;
}

/// <summary>Stretches an object along x to the value's place in the range.</summary>
public sealed class ScaleSliderView : SceneComponent, ISliderView
{
    [Designer] private SceneObject _transform = null!;

    public void UpdateView(float min, float max, float value, bool isWholeNumbers) =>
        _transform.LocalScale = _transform.LocalScale with { X = Scalar.InverseLerp(min, max, value) };
}

/// <summary>Writes the value and the maximum into a label, or with "{2}" the whole per cent.</summary>
public sealed class TextSliderView : SceneComponent, ISliderView
{
    [Designer] public Label Text { get; set; } = null!;
    [Designer] public string TextFormat { get; set; } = "{0}/{1}";

    public void UpdateView(float min, float max, float value, bool isWholeNumbers) =>
        Text.Text = string.Format(
            TextFormat, value.ToString(), max.ToString(), max == 0 ? 0 : (int)(value * 100 / max));
}
