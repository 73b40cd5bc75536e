/*
 * Treats a whole salvo as a single bullet. Starting a shot runs a routine that waits, drops a
 * strike and counts down, and only when no strikes remain does it set the bullet count to zero.
 * Ending the shot early stops the routine but keeps the strikes still owed, and a change to a
 * non-zero bullet count refills them.
 */
using System.Collections;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>Spends its one shot on a salvo of strikes at random places around the caster.</summary>
public sealed class LightingAirStrikeWeapon : WeaponBase
{
    [Designer] private LightingAirStrikeProjectile _projectile = null!;

    private Routine? _routine;
    /// <summary>
    /// Strikes still owed. If a salvo of 5 is stopped after 2, this stays at 3 and the next shot
    /// drops those 3, unless a refill comes first.
    /// </summary>
    private int _remainAmmo;

    public override StatBase BaseStats => Data.Stats;

    protected override Func<int> SetStartBulletCount => () => 1;

    private LightingAirStrikeData Data => DataAs<LightingAirStrikeData>();

    protected override void OnStartUse_Internal()
    {
        Log.Info("startUse", this);
        OnBulletCountChange += BullectCountChange;
        _remainAmmo = Data.ShotsCount;
    }

    protected override void OnStartShot()
    {
        Log.Info("StartShot", this);
        _routine = StartRoutine(ShotDelay());
    }

    protected override void OnEndShot() => _routine?.Stop();

    private void BullectCountChange(int count)
    {
        if (count != 0)
            _remainAmmo = Data.ShotsCount;
    }

    private IEnumerator ShotDelay()
    {
        for (; _remainAmmo > 0; _remainAmmo--)
        {
            // The wait precedes the strike and the countdown follows it, so a stop during the wait
            // loses no strike.
            yield return Wait.Seconds(BaseStats.ShotDelay);
            CreateStrike();
        }

        BulletCount = 0;
    }

    private void CreateStrike()
    {
        var offset = Dice.InCircle * BaseStats.Distance;
        // The flat offset's Y becomes world Z, which keeps strikes level with the caster.
        var place = Object.Position + new Vector3(offset.X, 0, offset.Y);
        var strike = Template.Copy(_projectile, place, _projectile.Object.Rotation);
        (strike.Damage, strike.Lifetime, strike.Team) = (BaseStats.Damage, Data.ShotLifetime, CurrentTeam);
    }
}

/// <summary>The data of a salvo of strikes.</summary>
public sealed class LightingAirStrikeData : SpellDataBase<StatBase>
{
    [Designer] private int _shotLifetimeInMiliseconds;

    [Designer] public int ShotsCount { get; private set; }

    /// <summary>
    /// Dividing by a float keeps fractions: 250 milliseconds give 0.25 seconds.
    /// </summary>
    public float ShotLifetime => _shotLifetimeInMiliseconds / 1000f;
}
