/*
 * Describes a capsule as a line segment, held in HalfExtents along one axis, that Radius rounds
 * out.
 */
using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>A collider in the shape of a rod with round ends.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    public enum Direction { X, Y, Z }

    [Designer] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    [Designer] public float Height { get; set => Reshape(ref field, value); } = 2;

    [Designer] public Direction Axis { get; set => Reshape(ref field, value); } = Direction.Y;

    private protected override Convex Shape(Convex placed, Vector3 scale)
    {
        // The enum's values index the vector's components, so their order matters. At scale 1,
        // height 2 and radius 0.5 leave a half-length of 0.5; a height below the diameter gives a
        // sphere.
        int along = (int)Axis;
        float radius = Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var core = Vector3.Zero;
        core[along] = Math.Max(Height * scale[along] / 2 - radius, 0);
        return placed with { HalfExtents = core, Radius = radius };
    }
}
