/*
 * Holds the displacement and velocity of one vertex, which pressure disturbs and Advance brings
 * back to rest.
 */
namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>A vertex on a damped spring, in its mesh's own space.</summary>
public sealed class JellyVertex(int verticeIndex, Vector3 initialVertexPosition)
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a displacement or speed of about 0.0001.
    /// </summary>
    private const float Stillness = 1e-8f;

    public int VerticeIndex { get; } = verticeIndex;
    public Vector3 InitialVertexPosition { get; } = initialVertexPosition;
    public Vector3 CurrentVertexPosition { get; private set; } = initialVertexPosition;
    public Vector3 CurrentVelocity { get; private set; }

    public bool IsAtRest => GetCurrentDisplacement().LengthSquared() + CurrentVelocity.LengthSquared() < Stillness;

    public Vector3 GetCurrentDisplacement() => CurrentVertexPosition - InitialVertexPosition;

    public Vector3 Advance(float bounceSpeed, float stiffness, float seconds)
    {
        // From rest at a displacement of 1, with bounceSpeed 10, stiffness 2 and 0.1 seconds, the
        // velocity becomes -1, damping makes it -0.8, and the displacement drops to 0.92.
        CurrentVelocity -= GetCurrentDisplacement() * bounceSpeed * seconds;
        CurrentVelocity *= 1 - stiffness * seconds;
        return CurrentVertexPosition += CurrentVelocity * seconds;
    }

    public void ApplyPressureToVertex(SceneObject owner, Vector3 point, float pressure)
    {
        var away = CurrentVertexPosition - owner.ToLocal(point);
        // The push halves at a distance of 1 and is a tenth at 3.
        CurrentVelocity += away.Normalized * (pressure / (1 + away.LengthSquared()) * Clock.Delta);
    }
}
