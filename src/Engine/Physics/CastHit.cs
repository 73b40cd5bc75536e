namespace Quorvel.Engine.Physics;

/// <summary>Where a cast met a collider, and how far it had travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
