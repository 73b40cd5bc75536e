/*
 * Writes the fraction, which FloatView.SetValue has already clamped to 0 to 1, with a decimal
 * point in every locale.
 */
using System.Globalization;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Writes a fraction into a label.</summary>
public sealed class FloatTextView : FloatView
{
    [Designer] private Label _textComponent = null!;

    protected override void InternalSetValue(float value) =>
        _textComponent.Text = value.ToString(CultureInfo.InvariantCulture);
}
