using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Writes the bare number into a label at once.</summary>
public sealed class DirectCounterView : CounterViewBase
{
    [Designer] private Label _target = null!;

    public override void UpdateValue(int value) => UpdateValueInstantly(value);

    public override void UpdateValueInstantly(int value) => _target.Text = value.ToString();
}
