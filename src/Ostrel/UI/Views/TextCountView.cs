using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>Writes a number into a label, plain or through a format.</summary>
public sealed class TextCountView : SceneComponent, ICountView
{
    [Designer] private bool _isFormat;

    [Designer] public Label Text { get; set; } = null!;
    [Designer] public string Format { get; set; } = "{0}";

    public void UpdateView(float value, bool isWholeNumbers)
    {
        // Through an integer, so that a small negative value does not read "-0".
        float shown = isWholeNumbers ? (long)value : value;
        Text.Text = _isFormat ? string.Format(Format, shown) : shown.ToString();
    }
}
