namespace Quorvel.Foundation.Extensions;

/// <summary>Falloff, closeness and range tests for floats.</summary>
public static class FloatExtensions
{
    public static float GaussFalloff(this float distance, float inRadius) =>
        Math.Clamp(MathF.Pow(360, -MathF.Pow(distance / inRadius, 2.5f) - 0.01f), 0, 1);

    public static bool Approximately(this float a, float other) => Scalar.Approximately(a, other);

    public static bool Approximately(this float x, float other, float delta) => MathF.Abs(x - other) < delta;

    /// <summary>Where the value lies between the two ends, not clamped.</summary>
    public static float Normalize(this float value, float min, float max) => (value - min) / (max - min);

    /// <summary>Whether the value lies strictly between the two ends.</summary>
    public static bool IsContain(this float value, float min, float max) => min < value && value < max;
}
