/*
 * Pushes in the vertices near each contact point of a collision. WhenCreated keeps two copies of
 * the mesh's vertices, one to measure dents against and one to work on. WhenCollisionBegan calls
 * AddDepresion for each point, which edits the working copy and has UpdateMeshVerticies hand it to
 * the mesh and the collider.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Dents its object's mesh where something hits it.</summary>
public sealed class DeformationObject : SceneComponent
{
    [Designer] private float _maxDeform = 0.1f;
    [Designer] private float _damageFalloff = 1;
    [Designer] private float _deformRadius = 1;
    [Designer] private float _damageMultiplay = 1;

    private Mesh _mesh = null!;
    private MeshCollider? _coll;
    private Vector3[] _startingVerticies = [];
    private Vector3[] _meshVerticies = [];

    public void AddDepresion(Vector3 point, float radius, float damageMultiply)
    {
        var hit = Object.ToLocal(point);
        for (int i = 0; i < _meshVerticies.Length; i++)
        {
            ref var vertex = ref _meshVerticies[i];
            float distance = Vector3.Distance(vertex, hit);
            // The second test skips vertices that have already moved _maxDeform from their
            // starting place.
            if (distance >= radius || Vector3.Distance(_startingVerticies[i], vertex) >= _maxDeform)
                continue;

            // Falls off in a straight line: with radius 1 and falloff 1, a vertex 0.25 away gets
            // 0.75.
            float force = 1 - distance / radius * _damageFalloff;
            vertex -= Vector3.Clamp(hit * force, Vector3.Zero, new Vector3(_maxDeform)) * damageMultiply;
        }

        UpdateMeshVerticies();
    }

    public void UpdateMeshVerticies()
    {
        _mesh.SetVertices(_meshVerticies);
        // Without a mesh collider, only the looks are dented.
        if (_coll.IsLive())
            _coll.Mesh = _mesh;
    }

    protected override void WhenCreated()
    {
        _mesh = Object.Require<ModelRenderer>().EditMesh();
        _coll = Object.Get<MeshCollider>();
        _startingVerticies = [.. _mesh.Vertices];
        _meshVerticies = [.. _mesh.Vertices];
    }

    protected override void WhenCollisionBegan(Collision collision)
    {
        foreach (var point in collision.Points)
            AddDepresion(point, _deformRadius, _damageMultiplay);
    }
}
