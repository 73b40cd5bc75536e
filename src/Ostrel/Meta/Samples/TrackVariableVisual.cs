/*
 * Keeps a label in step with one tracked variable. The tracker's event brings later changes, and
 * the first frame asks for the record that already exists, since no event may come for it.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Shows a tracked variable in the label on its object.</summary>
public sealed class TrackVariableVisual : SceneComponent
{
    private Label _text = null!;

    [Designer] public TrackingVariable Variable { get; private set; } = null!;

    protected override void WhenCreated() => _text = Object.Require<Label>();

    protected override void WhenEnabled() => VariableTracker.DataChange += Show;

    protected override void FirstFrame()
    {
        if (VariableTracker.TryGetData(Variable.Key, out var data))
            Show(data);
        else
            Log.Info("data not found!");
    }

    protected override void WhenDisabled() => VariableTracker.DataChange -= Show;

    private void Show(VariableData data)
    {
        // The event carries the record of whichever variable changed, so those of other keys are
        // passed over.
        if (data.Key == Variable.Key)
            _text.Text = $"current:{data.CurrentIntValue} \nmax:{data.MaxIntValue} \nall sum:{data.AddIntValue}";
    }
}
