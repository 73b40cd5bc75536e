/*
 * Derives every random number and point from Source, which GameHost sets to the platform's Random.
 * The shapes build on Value, so replacing Source changes them all.
 */
namespace Quorvel.Engine.Maths;

/// <summary>The game's one source of chance. Integer ranges exclude their top, float ranges include it.</summary>
public static class Dice
{
    /// <summary>
    /// Floats hold all integers up to this one exactly, so Value can reach both 0 and 1.
    /// </summary>
    private const int Grain = 1 << 24;

    public static Random Source { get; internal set; } = Random.Shared;

    public static float Value => Source.Next(Grain + 1) / (float)Grain;

    public static Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            // Area grows with the radius squared; without the root, points would crowd the centre.
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            // Equal bands of height cover equal areas of a sphere, so an even height spreads
            // points evenly.
            float height = Range(-1f, 1f);
            float radius = MathF.Sqrt(1 - height * height);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>An empty range gives its bottom.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => Scalar.Lerp(min, max, Value);
}
