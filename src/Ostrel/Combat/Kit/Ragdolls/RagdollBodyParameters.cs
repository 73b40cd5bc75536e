using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Ragdolls;

/// <summary>The physical settings of a skeleton; at first the defaults, for every limb but the feet.</summary>
public sealed class RagdollBodyParameters : DataAsset
{
    [Designer]
    public List<RagdollBoneParameters> Data { get; set; } =
    [
        .. from type in Enum.GetValues<BoneType>()
           where type is not (BoneType.LeftFoot or BoneType.RightFoot)
           select new RagdollBoneParameters { Type = type },
    ];
}

/// <summary>The physical settings of one limb.</summary>
public sealed class RagdollBoneParameters
{
    public BoneType Type;
    public float Mass = 3.125f;
    public float Drag;
    public float AngularDrag = 0.05f;
    public bool UseGravity = true;
    public PhysicsMaterial? PhysicsMaterial;
    public LimitSettings LowTwist = new();
    public LimitSettings HighTwist = new();
    public LimitSettings Swing1 = new();
    public LimitSettings Swing2 = new();
}

/// <summary>One limit of a limb's joint.</summary>
public sealed class LimitSettings
{
    public float Limit;
    public float Bounciness;
    public float ContactDistance;

    public JointLimit Get() => new(Limit, Bounciness, ContactDistance);
}
