namespace Quorvel.Engine.Maths;

/// <summary>A smooth, irregular sway for shakes. It leaves the game's random source alone.</summary>
public static class Wobble
{
    /// <summary>Three unrelated values in [-1, 1] that swing about once per unit of time.</summary>
    public static Vector3 At(float time)
    {
        float angle = time * MathF.Tau;
        return 0.6f * Vector3.Sin(angle * new Vector3(1, 1.17f, 0.83f))
            + 0.4f * Vector3.Sin(angle * new Vector3(-1.93f, 2.31f, 1.57f));
    }
}
