using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Game.Effects;

/// <summary>Sits on a body's object and tells whoever touches it which entity it belongs to.</summary>
public sealed class EntityCollision : SceneComponent
{
    [Designer] public SceneObject EntityRoot { get; set; } = null!;
    [Designer] public Collider MainCollider { get; set; } = null!;
}
