namespace Quorvel.Engine.Rendering;

/// <summary>One cube of a <see cref="ParticleEmitter"/>, in the emitter's space: local, or the world's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Size;
    public Color Color;

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 Spin;

    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>For whoever emitted it; the emitter only carries these along.</summary>
    public Vector4 Custom1, Custom2;

    public readonly float Age => StartLifetime - RemainingLifetime;
}

/// <summary>Where particles start. Those of a ring also lean outward.</summary>
public enum EmitterShape { Box, Sphere, Ring }
