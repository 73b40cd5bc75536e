using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Writes a fraction as a percentage, into the first label below it unless another is named.</summary>
public sealed class PercentageView : FloatView
{
    [Designer] private Label? _textComponent;
    [Designer] private string _postfix = "%";

    private Label Label => _textComponent ??= FirstInChildren<Label>();

    // Seven digits, or 0.3 would read "30.000002%".
    protected override void InternalSetValue(float value) => Label.Text = $"{value * 100:G7}{_postfix}";
}
