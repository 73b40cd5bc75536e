using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Shows a count against its limit.</summary>
public abstract class RangeView : ViewBase
{
    [Designer] private RangeViewEvents _events = new();

    public void SetValues(int current, int limit)
    {
        SetValuesInternal(current, limit);
        _events.OnValueChanged.Invoke();
        if (current >= limit)
            _events.OnLimitReached.Invoke();
    }

    protected abstract void SetValuesInternal(int current, int limit);

    /// <summary>What content can react to.</summary>
    public sealed class RangeViewEvents
    {
        public readonly EventList OnValueChanged = new();
        public readonly EventList OnLimitReached = new();
    }
}

/// <summary>Writes a count and its limit into a label.</summary>
public sealed class RangeTextView : RangeView
{
    [Designer] private Label _textComponent = null!;
    [Designer] private string _separator = "/";

    protected override void SetValuesInternal(int current, int limit) =>
        _textComponent.Text = $"{current}{_separator}{limit}";
}
