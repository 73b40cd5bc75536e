namespace Quorvel.Engine.Physics;

/// <summary>How a surface rubs and bounces. A contact takes the lower friction and the higher bounciness.</summary>
public sealed class PhysicsMaterial : DataAsset
{
    public const float DefaultFriction = 0.6f;

    [Designer] public float Friction { get; set; } = DefaultFriction;
    [Designer] public float Bounciness { get; set; }
}
