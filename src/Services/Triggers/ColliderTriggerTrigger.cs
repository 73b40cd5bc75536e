using Quorvel.Engine.Physics;

namespace Quorvel.Services.Triggers;

/// <summary>A trigger that watches the collider beside it, and is switched by switching that.</summary>
public abstract class ColliderTriggerTrigger : PhysicalTrigger
{
    private Collider? _collider;

    public Collider Collider => _collider ?? TakeCollider();

    public override void Enable() => Collider.Enabled = true;

    public override void Disable() => Collider.Enabled = false;

    private protected Collider TakeCollider()
    {
        _collider = Object.Require<Collider>();
        _collider.IsTrigger = true;
        return _collider;
    }
}

/// <summary>Fires when a collider enters.</summary>
public sealed class ColliderTriggerEnterTrigger : ColliderTriggerTrigger
{
    protected override void WhenCreated() => TakeCollider();

    protected override void WhenTriggerEntered(Collider other) => Process(other);
}

/// <summary>Fires when a collider leaves.</summary>
public sealed class ColliderTriggerExitTrigger : ColliderTriggerTrigger
{
    protected override void WhenTriggerExited(Collider other) => Process(other);
}

/// <summary>Fires in every physics step that a collider spends inside.</summary>
public sealed class ColliderTriggerStayTrigger : ColliderTriggerTrigger
{
    protected override void WhileInTrigger(Collider other) => Process(other);
}
