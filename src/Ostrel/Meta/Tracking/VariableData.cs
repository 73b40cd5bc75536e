/*
 * Stores four figures of a tracked variable twice, as whole numbers and as floats, with Type
 * telling which set counts. The float properties hide that choice, and GetValue picks one of them
 * by TrackingType. As a struct, a record is copied on assignment, so a changed copy must be stored
 * back to take effect.
 */
namespace Quorvel.Ostrel.Meta.Tracking;

/// <summary>Which set of a record's fields holds its values.</summary>
public enum TrackingVariableType
{
    /// <summary>
    /// The zero value, so a default record is a whole-number one with all figures at 0.
    /// </summary>
    Int,
    Float,
}

/// <summary>One of the four figures kept for a tracked variable.</summary>
public enum TrackingType
{
    Max,
    Current,
    Added,
    Reduced,
}

/// <summary>The history of a tracked variable: its value, its peak, and the sums of its rises and falls.</summary>
public record struct VariableData
{
    public string Key;
    public TrackingVariableType Type;
    public int MaxIntValue;
    public int CurrentIntValue;
    public int AddIntValue;
    public int ReducedIntValue;
    public float MaxFloatValue;
    public float CurrentFloatValue;
    public float AddFloatValue;
    public float ReducedFloatValue;

    public float MaxValue
    {
        // A whole number above 16,777,216 may be rounded when it becomes a float.
        readonly get => IsInt ? MaxIntValue : MaxFloatValue;
        set => Write(ref MaxIntValue, ref MaxFloatValue, value);
    }

    public float CurrentValue
    {
        readonly get => IsInt ? CurrentIntValue : CurrentFloatValue;
        set => Write(ref CurrentIntValue, ref CurrentFloatValue, value);
    }

    public float AddValue
    {
        readonly get => IsInt ? AddIntValue : AddFloatValue;
        set => Write(ref AddIntValue, ref AddFloatValue, value);
    }

    public float ReducedValue
    {
        readonly get => IsInt ? ReducedIntValue : ReducedFloatValue;
        set => Write(ref ReducedIntValue, ref ReducedFloatValue, value);
    }

    /// <summary>
    /// One sum tests all four floats, as a NaN or infinity in any of them makes the total
    /// non-finite. The whole-number fields need no such test.
    /// </summary>
    public readonly bool IsSound =>
        Enum.IsDefined(Type) && float.IsFinite(MaxFloatValue + CurrentFloatValue + AddFloatValue + ReducedFloatValue);

    private readonly bool IsInt => Type switch
    {
        TrackingVariableType.Int => true,
        TrackingVariableType.Float => false,
        _ => throw new ArgumentOutOfRangeException(nameof(Type)),
    };

    public readonly float GetValue(TrackingType trackingType) => trackingType switch
    {
        TrackingType.Max => MaxValue,
        TrackingType.Current => CurrentValue,
        TrackingType.Added => AddValue,
        TrackingType.Reduced => ReducedValue,
        _ => throw new ArgumentOutOfRangeException(nameof(trackingType)),
    };

    /// <summary>
    /// Can be readonly because it writes through the references the setters pass in. For whole
    /// numbers the cast drops the fraction: 2.9 is stored as 2, and -2.9 as -2.
    /// </summary>
    private readonly void Write(ref int whole, ref float real, float value)
    {
        if (IsInt)
            whole = (int)value;
        else
            real = value;
    }
}
