/*
 * A hit that leaves the object alive starts the Shield routine, and DealDamage drops further hits
 * until that routine is done. DealUnblockableDamage calls the base method directly, which avoids
 * both the shield and the one-point limit. Disabling the component or loading a level hides the
 * visual and stops the routine.
 */
using System.Collections;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Loses one point to a hit of any strength, and then ignores hits for a while.</summary>
public sealed class DamagableWithShield : Damageable
{
    [Designer] private SceneObject _shieldVisual = null!;
    [Designer] private float _duration;

    private Routine? _shieldTimer;

    public override void DealDamage(int value, Team team, params IDamageParameter[] damageParameters)
    {
        if (_shieldTimer is { IsDone: false })
            return;

        base.DealDamage(1, team, damageParameters);
        // Read after the base call, so a killing hit starts no shield.
        if (IsAlive)
            _shieldTimer = StartRoutine(Shield());
    }

    public override void DealUnblockableDamage(int value) => base.DealDamage(value, Team.Neitral);

    public void ResetData()
    {
        // Hidden by hand, because a stopped routine never reaches its own last step.
        _shieldVisual.SetActive(false);
        _shieldTimer?.Stop();
    }

    protected override void OnAwake() => _shieldVisual.SetActive(false);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        LevelManager.LevelLoaded += ResetData;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        LevelManager.LevelLoaded -= ResetData;
        ResetData();
    }

    private IEnumerator Shield()
    {
        _shieldVisual.SetActive(true);
        yield return Wait.Seconds(_duration);
        _shieldVisual.SetActive(false);
    }
}
