using Quorvel.Engine.Physics;

namespace Quorvel.Foundation.Building;

/// <summary>Gives one surface to many colliders: those listed, or else all on its object and under it.</summary>
public sealed class PhysicsMaterialSetter : SceneComponent
{
    [Designer] private PhysicsMaterial _material = null!;
    [Designer] private List<Collider> _colliders = null!;

    public void SetMaterial() => _colliders.ForEach(collider => collider.Material = _material);

    protected override void Bake() => _colliders ??= Object.GetAllInChildren<Collider>();
}
