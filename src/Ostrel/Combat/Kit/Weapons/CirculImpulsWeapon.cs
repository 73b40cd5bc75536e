using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Sends out waves that grow around the caster.</summary>
public sealed class CirculImpulsWeapon : SimpleProjectileWeapon
{
    public override StatBase Stat => DataAs<CirculImpulsData>().Stats;
}

/// <summary>The data of a growing wave.</summary>
public sealed class CirculImpulsData : SpellDataBase<StatBase>
{
    [Designer] public Curve SizeMultiplyOverLifetime { get; private set; } = null!;
}
