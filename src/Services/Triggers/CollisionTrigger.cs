using Quorvel.Engine.Physics;

namespace Quorvel.Services.Triggers;

/// <summary>A trigger that watches its object's collisions while it is enabled.</summary>
public abstract class CollisionTrigger : PhysicalTrigger
{
    public override void Enable() => Enabled = true;

    public override void Disable() => Enabled = false;

    // Contacts also reach disabled components.
    private protected void Process(Collision collision)
    {
        if (Enabled)
            Process(collision.Other);
    }
}

/// <summary>Fires when a collision starts.</summary>
public sealed class CollisionEnterTrigger : CollisionTrigger
{
    protected override void WhenCollisionBegan(Collision collision) => Process(collision);
}

/// <summary>Fires when a collision ends.</summary>
public sealed class CollisionExitTrigger : CollisionTrigger
{
    protected override void WhenCollisionEnded(Collision collision) => Process(collision);
}

/// <summary>Fires in every physics step that a collision lasts.</summary>
public sealed class CollisionStayTrigger : CollisionTrigger
{
    protected override void WhileColliding(Collision collision) => Process(collision);
}
