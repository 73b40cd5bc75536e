using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Fills an image to a fraction, and hides its root once the image is full.</summary>
public class ImageFillView : DirectionalFloatView
{
    [Designer] private Image? _fillingImage;

    public Image FillingImage => _fillingImage ??= FirstInChildren<Image>();

    public override void Clear()
    {
        FillingImage.Fill = 0;
        base.Clear();
    }

    protected override void WhenCreated() => Prepare();

    /// <summary>Chooses how the image fills; a plain fill view keeps the way that content set.</summary>
    protected virtual void Prepare()
    {
    }

    protected override void InternalSetValue(float value) => FillingImage.Fill = value;

    protected override void OnValueChanged(float value)
    {
        if (Scalar.Approximately(value, 1))
            Disable();
    }
}

/// <summary>An image fill that sweeps a full circle.</summary>
public class CircleFillView : ImageFillView
{
    protected override void Prepare() => FillingImage.FillMode = FillMode.Radial360;
}

/// <summary>An image fill that sweeps half a circle.</summary>
public sealed class SemicircleFillView : CircleFillView
{
    protected override void Prepare() => FillingImage.FillMode = FillMode.Radial180;
}
