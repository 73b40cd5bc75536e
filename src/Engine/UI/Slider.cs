namespace Quorvel.Engine.UI;

/// <summary>A value in a range, shown by a filling image and a handle. Locked, it is a progress bar.</summary>
public sealed class Slider : UILayout, IDragTarget
{
    [Designer] private float _min, _max = 1, _value;
    [Designer] private Image? _fill;

    /// <summary>A child, anchored in the centre, that travels over this object's rectangle.</summary>
    [Designer] private UIRect? _handle;

    [Designer] public EventList<float> OnChanged { get; } = new();
    [Designer] public bool WholeNumbers { get; set; }
    [Designer] public bool Interactable { get; set; } = true;

    public float Min { get => _min; set => (_min, Value) = (value, _value); }
    public float Max { get => _max; set => (_max, Value) = (value, _value); }

    /// <summary>Kept within the range; not a number counts as its lower end.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetSilently(value);
            if (_value != before)
                OnChanged.Invoke(_value);
        }
    }

    public float Share => Scalar.InverseLerp(_min, _max, _value);

    bool IPointerTarget.WantsPointer => Interactable;

    public void SetSilently(float value)
    {
        value = WholeNumbers ? MathF.Round(value) : value;
        _value = value > _min ? MathF.Min(value, _max) : _min;
        _fill?.Fill = Share;
    }

    void IPointerTarget.Pressed(Vector2 position) => Follow(position);

    void IDragTarget.Dragged(Vector2 position, Vector2 delta) => Follow(position);

    protected override void WhenCreated() => SetSilently(_value);

    protected override Rect Cell(int index) =>
        Items[index] == _handle ? Room.Move(new Vector2((Share - 0.5f) * Room.Width, 0)) : Room;

    private void Follow(Vector2 pixel) =>
        Value = Scalar.Lerp(_min, _max, (Object.ToLocal(new Vector3(pixel, 0)).X - Room.Min.X) / Room.Width);
}
