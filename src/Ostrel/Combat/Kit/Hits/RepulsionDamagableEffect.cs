using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Slides its body away from hits. The body has no other velocity while this runs.</summary>
public class RepulsionDamagableEffect : DamagableEffect<RepulsionParameter>
{
    private Vector3 _currentPunchForce;
    private Body? _rb;

    public virtual void AddPunchForce(Vector3 power) => _currentPunchForce += power;

    protected override void WhenCreated() => _rb = Object.Get<Body>();

    protected override void EveryPhysicsStep()
    {
        if (_rb.IsLive())
            _rb.Velocity = _currentPunchForce *= 1 - Clock.Step;
    }

    protected override void OnEarnedDamageFromEffect(int count, Damageable.Team team, RepulsionParameter parameter) =>
        AddPunchForce(parameter.Push);
}
