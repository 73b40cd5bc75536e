using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Leaves clouds of steam where the caster stands.</summary>
public sealed class SteamProjectileWeapon : WaterWeapon
{
    public override SteamStat Stat => DataAs<SteamData>().Stats;
}

/// <summary>The data of a steam cloud.</summary>
public sealed class SteamData : SpellDataBase<SteamStat>
{
    /// <summary>Seconds from the cloud's first hit to its end.</summary>
    [Designer] public float DisposeTime { get; private set; }
}

/// <summary>The numbers of a steam cloud.</summary>
public sealed class SteamStat : WaterStat
{
    [Designer] private int _lifetimeInMilisecond;

    public float Lifetime => _lifetimeInMilisecond / 1000f;
}
