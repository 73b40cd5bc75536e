namespace Quorvel.Ostrel.Game.Layout;

/// <summary>Marks a collider that belongs to a navigation surface.</summary>
public sealed class NavMeshCollider : SceneComponent;
