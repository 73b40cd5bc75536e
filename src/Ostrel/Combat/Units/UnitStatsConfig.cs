using Quorvel.Ostrel.Combat.Shooting;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>What the units of one merge level look like, endure and fire.</summary>
[AssetFolder("Units")]
public sealed class UnitStatsConfig : DataAsset
{
    [Designer] public override string Name { get; set; } = "";
    [Designer] public Unit Visual { get; set; } = null!;
    [Designer] public AmmoConfig AmmoConfig { get; set; } = null!;
    [Designer] public int Lvl { get; set; }
    [Designer] public int Hp { get; set; }
    [Designer] public float AttackRange { get; set; }

    /// <summary>Seconds of rest after a burst.</summary>
    [Designer] public float DelayBetweenShoot { get; set; }

    /// <summary>Shots in a burst; a fraction counts as one more.</summary>
    [Designer] public float AmmoCountPerShoot { get; set; }

    /// <summary>Seconds after each shot of a burst.</summary>
    [Designer] public float AmmoSpawnDelay { get; set; }
}
