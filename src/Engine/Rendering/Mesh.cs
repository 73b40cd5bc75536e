namespace Quorvel.Engine.Rendering;

/// <summary>A shape made of flat four-cornered faces, each painted with the material of one slot.</summary>
public sealed class Mesh
{
    private readonly Vector3[] _vertices;
    private readonly MeshFace[] _faces;
    private readonly Material[] _materials;

    internal Mesh(Vector3[] vertices, MeshFace[] faces, Material[] materials)
    {
        _vertices = vertices;
        _faces = faces;
        _materials = materials;
        Bounds = Enclose(vertices);
    }

    /// <summary>Raised when the vertices have been moved.</summary>
    public event Action? Changed;

    /// <summary>Four for each face, clockwise as seen from outside.</summary>
    public ReadOnlySpan<Vector3> Vertices => _vertices;

    public ReadOnlySpan<MeshFace> Faces => _faces;

    /// <summary>What each slot is painted with until a renderer swaps it.</summary>
    public ReadOnlySpan<Material> Materials => _materials;

    public Bounds Bounds { get; private set; }

    /// <summary>A mesh of the same shape whose vertices can be moved without touching this one.</summary>
    public Mesh Copy() => new([.. _vertices], _faces, _materials);

    /// <summary>A copy whose faces all show one spot of the block pattern.</summary>
    public Mesh CopyInOneTone(Vector2 spot) =>
        new([.. _vertices], [.. _faces.Select(face => new MeshFace(face.Slot, spot, Vector2.Zero))], _materials);

    /// <summary>Moves every vertex; bounds and shading follow.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(vertices.Length, _vertices.Length);
        vertices.CopyTo(_vertices);
        Bounds = Enclose(vertices);
        Changed?.Invoke();
    }

    private static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Bounds.FromCorners(min, max);
    }
}

/// <summary>A face's material slot, and the patch of the block pattern that it shows, measured in blocks.</summary>
public readonly record struct MeshFace(int Slot, Vector2 FirstBlock, Vector2 Blocks);
