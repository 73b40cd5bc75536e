/*
 * Switches the bodies between kinematic and simulated, and their colliders with them, then raises
 * the matching event list. Creation sets it to false, so the skeleton starts out under animation.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Ragdolls;

/// <summary>Hands a whole skeleton from animation to physics, and back.</summary>
public sealed class Ragdoll : SceneComponent
{
    [Designer] private readonly EventList _onEnableRagdoll = new();
    [Designer] private readonly EventList _onDisableRagdoll = new();
    [Designer] private float _mass;
    [Designer] private Body[] _rbs = [];
    [Designer] private Collider[] _colliders = [];

    [Designer] public Body CenterBody { get; private set; } = null!;

    public bool IsRagdollActive
    {
        set
        {
            // The total mass is shared evenly: 60 over 12 bodies gives 5 each.
            foreach (var body in _rbs)
                (body.IsKinematic, body.Mass) = (!value, _mass / _rbs.Length);
            foreach (var collider in _colliders)
                collider.Enabled = value;

            (value ? _onEnableRagdoll : _onDisableRagdoll).Invoke();
        }
    }

    protected override void WhenCreated() => IsRagdollActive = false;
}
