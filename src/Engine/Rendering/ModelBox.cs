namespace Quorvel.Engine.Rendering;

/// <summary>One box of a block model, or a row, ring or mirrored pair of them.</summary>
public sealed class ModelBox
{
    public char Paint;

    /// <summary>The box's centre.</summary>
    public Vector3 At;

    public Vector3 Size = Vector3.One;

    /// <summary>Euler angles about the box's centre.</summary>
    public Vector3 Turn;

    /// <summary>The top's share of the size along x and z: [0, 1] makes a roof, [0, 0] a spike.</summary>
    public Vector2 Taper = Vector2.One;

    /// <summary>
    /// How many boxes there are. Each is a step further, and then swung further about the model's origin.
    /// </summary>
    public int Count = 1;

    public Vector3 Step;
    public Vector3 Swing;
    public MirrorAxes Mirror;

    public IEnumerable<Matrix4x4> Placements()
    {
        for (int i = 0; i < Count; i++)
        {
            var placement = Matrix4x4.CreateScale(Size) * Rotation(Turn) * Matrix4x4.CreateTranslation(At + Step * i)
                * Rotation(Swing * i);
            yield return placement;
            if (Mirror.HasFlag(MirrorAxes.X))
                yield return placement * Matrix4x4.CreateScale(-1, 1, 1);
            if (Mirror.HasFlag(MirrorAxes.Z))
                yield return placement * Matrix4x4.CreateScale(1, 1, -1);
            if (Mirror.HasFlag(MirrorAxes.XZ))
                yield return placement * Matrix4x4.CreateScale(-1, 1, -1);
        }
    }

    private static Matrix4x4 Rotation(Vector3 euler) => Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(euler));
}

/// <summary>The coordinates that change sign in a box's mirror images.</summary>
[Flags]
public enum MirrorAxes
{
    None = 0,
    X = 1,
    Z = 2,
    XZ = X | Z,
}
