using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Foundation.Geometry;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Combat.Props.Legacy;

/// <summary>A pad that throws the player's boat to a landing point.</summary>
public sealed class Booster : SceneComponent
{
    [Designer] private SceneObject _target = null!;
    [Designer] private float _angle = 45;

    /// <summary>Does nothing when the target cannot be reached at this angle.</summary>
    public void Jump(Body rb)
    {
        var velocity = Vector3Extensions.CalculateVelocity(rb.Position, _target.Position, _angle);
        if (!velocity.IsNaN())
            rb.Velocity = velocity;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<SinglePlayer>() is null)
            return;

        Jump(other.Object.Get<Body>() ?? throw new InvalidOperationException(
            $"у {other.Name} отсутсвтует риджетбоди, без него бустер работать не может"));
    }

    protected override void DrawGizmos()
    {
        Gizmos.Sphere(_target.Position, 0.2f, Color.Red);
        Gizmos.Line(Object.Position, _target.Position, Color.Red);
    }
}
