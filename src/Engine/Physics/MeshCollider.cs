using Quorvel.Engine.Physics.Simulation;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Physics;

/// <summary>A collider made of a mesh's faces. It is hollow, and each face costs as much as a box.</summary>
public sealed class MeshCollider : Collider
{
    private const int CornersPerFace = 4;

    /// <summary>With none, the collider takes the shape that its object is drawn with.</summary>
    [Shorthand] private BlockModel? _model;

    private Vector3[] _corners = [];

    /// <summary>Set it again after moving the mesh's vertices.</summary>
    public Mesh? Mesh
    {
        get => field ?? _model?.Mesh ?? Object.Get<ModelRenderer>()?.Mesh;
        set => Reshape(ref field, value);
    }

    internal override Convex? Describe(ref Convex[] parts)
    {
        var vertices = Mesh is { } mesh ? mesh.Vertices : [];
        Array.Resize(ref _corners, vertices.Length);
        Array.Resize(ref parts, vertices.Length / CornersPerFace);
        for (int face = 0; face < parts.Length; face++)
        {
            int first = face * CornersPerFace;
            var origin = Object.ToWorld(vertices[first]);
            for (int i = first; i < first + CornersPerFace; i++)
                _corners[i] = Object.ToWorld(vertices[i]) - origin;

            parts[face] = new Convex(origin, Quaternion.Identity) { Points = _corners.AsMemory(first, CornersPerFace) };
        }

        return null;
    }
}
