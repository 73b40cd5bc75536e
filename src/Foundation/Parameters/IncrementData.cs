namespace Quorvel.Foundation.Parameters;

/// <summary>A start value and the step by which it grows.</summary>
public class IncrementData<T> where T : struct
{
    public T DefaultValue;
    public T Increment;
}

/// <summary>A whole start value and its step.</summary>
public sealed class IntIncrement : IncrementData<int>;

/// <summary>A fractional start value and its step.</summary>
public sealed class FloatIncrement : IncrementData<float>;
