/*
 * Names the limbs and links a bone's object to the physics that RagdollHandler switches.
 */
namespace Quorvel.Ostrel.Combat.Kit.Ragdolls;

/// <summary>The limbs of a humanoid.</summary>
public enum BoneType
{
    Pelvis,
    LeftHips,
    LeftKnee,
    LeftFoot,
    RightHips,
    RightKnee,
    RightFoot,
    LeftArm,
    LeftElbow,
    RightArm,
    RightElbow,
    MiddleSpine,
    Head,
}

/// <summary>A limb that a <see cref="RagdollHandler"/> controls.</summary>
public sealed class Bone : SceneComponent
{
    [Designer] private BonePhysics? _physics;

    public BonePhysics Physics => _physics ?? throw new InvalidOperationException($"{this} has no physics.");

    /// <summary>
    /// Searches inactive children too, and keeps a reference that is already set; if none turns up,
    /// reading Physics throws.
    /// </summary>
    protected override void Bake() => _physics ??= Object.GetInChildren<BonePhysics>(includeInactive: true);
}
