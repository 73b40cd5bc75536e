namespace Quorvel.Ostrel.Combat.Shooting;

/// <summary>What a unit fires. Its kind must suit the unit's launcher.</summary>
public abstract class AmmoConfig : DataAsset;

/// <summary>A shot that hits at once.</summary>
public sealed class BulletConfig : AmmoConfig
{
    [Designer] public int Damage { get; set; }
}

/// <summary>A shot that flies to where its target was, and hurts every foe around that spot.</summary>
public sealed class RocketConfig : AmmoConfig
{
    [Designer] public RocketBehaviour Template { get; set; } = null!;
    [Designer] public int Damage { get; set; }
    [Designer] public float Speed { get; set; }

    /// <summary>The radius of the blast.</summary>
    [Designer] public float AOE { get; set; }
}
