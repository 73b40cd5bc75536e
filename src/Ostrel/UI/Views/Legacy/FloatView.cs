namespace Quorvel.Ostrel.UI.Views.Legacy;

/// <summary>Shows a fraction between 0 and 1.</summary>
public abstract class FloatView : ViewBase
{
    [Designer] public FloatViewEvents Events { get; private set; } = new();

    public virtual void SetValue(float value)
    {
        float fraction = NormalizeValue(value);
        InternalSetValue(fraction);
        OnValueChanged(fraction);
    }

    public virtual void Clear() => SetValue(0);

    protected abstract void InternalSetValue(float value);

    protected virtual void OnValueChanged(float value) => Events.OnValueChanged.Invoke();

    protected virtual float NormalizeValue(float value) => Math.Clamp(value, 0, 1);

    /// <summary>What content can react to.</summary>
    public sealed class FloatViewEvents
    {
        public readonly EventList OnValueChanged = new();
    }
}

/// <summary>A view of a fraction that can run the other way round.</summary>
public abstract class DirectionalFloatView : FloatView
{
    [Designer] private bool _invertDirection;

    public void ChangeDirection() => _invertDirection = !_invertDirection;

    protected override float NormalizeValue(float value) => base.NormalizeValue(_invertDirection ? 1 - value : value);
}
