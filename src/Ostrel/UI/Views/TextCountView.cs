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
        // Through an integer, so that a small negative value does not read "-0". A small whole count reads the same
        // written as an integer, whose text is kept; a large one is left to the float, which may give it an exponent.
        float shown = isWholeNumbers ? (long)value : value;
        Text.Text = _isFormat ? string.Format(Format, shown)
            : isWholeNumbers && shown is >= 0 and < 1000 ? ((int)shown).ToText() : shown.ToString();
    }
}
