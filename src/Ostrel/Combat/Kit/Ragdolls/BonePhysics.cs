/*
 * Gathers the physical parts of one limb for RagdollHandler. Bake fills the unset references, from
 * the parents for the handler and from its own object for the rest. SetParameters then writes a
 * limb's settings into whichever parts exist.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Ragdolls;

/// <summary>The body, joint and collider of one limb; any of them may be missing.</summary>
public sealed class BonePhysics : SceneComponent
{
    [Designer] private Collider? _collider;

    [Designer] public RagdollHandler? MainHandler { get; set; }
    [Shorthand] public BoneType RagdollType { get; set; }
    [Designer] public Body? AttachedRigidbody { get; set; }
    [Designer] public BallJoint? AttachedJoint { get; set; }

    /// <summary>What the body had frozen on the first frame.</summary>
    public FrozenAxes Constraints { get; private set; }

    public void SetParameters(RagdollBoneParameters? parameters)
    {
        // Null means that the asset has no entry for this limb, as with the feet by default; the
        // limb then keeps its settings.
        if (parameters is null)
            return;

        if (AttachedRigidbody is { } body)
        {
            (body.Mass, body.UseGravity) = (parameters.Mass, parameters.UseGravity);
            (body.Drag, body.AngularDrag) = (parameters.Drag, parameters.AngularDrag);
        }

        // A null material is written as well and replaces the collider's own.
        _collider?.Material = parameters.PhysicsMaterial;
        if (AttachedJoint is { } joint)
        {
            (joint.Swing1, joint.Swing2) = (parameters.Swing1.Get(), parameters.Swing2.Get());
            (joint.LowTwist, joint.HighTwist) = (parameters.LowTwist.Get(), parameters.HighTwist.Get());
        }
    }

    protected override void Bake()
    {
        MainHandler ??= Object.GetInParents<RagdollHandler>();
        AttachedRigidbody ??= Object.Get<Body>();
        AttachedJoint ??= Object.Get<BallJoint>();
        _collider ??= Object.Get<Collider>();
    }

    /// <summary>
    /// RagdollHandler writes this back to the body, so it has to be read before that handler
    /// freezes anything.
    /// </summary>
    protected override void FirstFrame() => Constraints = AttachedRigidbody?.Frozen ?? FrozenAxes.None;
}
