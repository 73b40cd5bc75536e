/*
 * Treats each mesh vertex as a damped spring. FirstFrame takes the rest shape from the mesh, a
 * collision gives the vertices velocity and sets the wobbling flag, and EveryFrame advances the
 * springs and writes the mesh back. Once all vertices are at rest, the frames cost nothing more.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>Makes its model wobble when something runs into it.</summary>
public sealed class JellyObject : SceneComponent
{
    private const float ContactPointStretch = 1.1f;

    [Designer] private float _bounceSpeed;
    [Designer] private float _fallForce;
    [Designer] private float _stiffness;

    private Mesh _mesh = null!;
    private JellyVertex[] _jellyVertices = [];
    private Vector3[] _currentMeshVertices = [];
    private bool _isWobbling;

    public void ApplyPressureToPoint(Vector3 point, float pressure)
    {
        // Before the first frame there are no vertices, so the flag stays off and EveryFrame does
        // not touch a mesh that is not set yet.
        _isWobbling = _jellyVertices.Length > 0;
        foreach (var vertex in _jellyVertices)
            vertex.ApplyPressureToVertex(Object, point, pressure);
    }

    protected override void FirstFrame()
    {
        _mesh = Object.Require<ModelRenderer>().EditMesh();
        _currentMeshVertices = _mesh.Vertices.ToArray();
        _jellyVertices = [.. _currentMeshVertices.Select((position, index) => new JellyVertex(index, position))];
    }

    protected override void EveryFrame()
    {
        if (!_isWobbling)
            return;

        // Cleared here and set again by any vertex still moving; the frame in which the last one
        // settles still writes the mesh.
        _isWobbling = false;
        foreach (var vertex in _jellyVertices)
        {
            _currentMeshVertices[vertex.VerticeIndex] = vertex.Advance(_bounceSpeed, _stiffness, Clock.Delta);
            _isWobbling |= !vertex.IsAtRest;
        }

        _mesh.SetVertices(_currentMeshVertices);
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        for (int i = 0; i < collision.Points.Count; i++)
            ApplyPressureToPoint(collision.Points[i] * ContactPointStretch, _fallForce);
    }
}
