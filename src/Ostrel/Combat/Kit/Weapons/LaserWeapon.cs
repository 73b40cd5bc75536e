/*
 * Runs two things side by side: a beam object shown between the start and end of a shot and turned
 * each frame, and a damage loop that ticks on its own delay. The loop keeps running between shots
 * but casts its ray only while a shot is on. Both starting use and being enabled ask for the loop,
 * and KeepTicking sees that only one is alive.
 */
using System.Collections;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Kit.Hits;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Weapons;

/// <summary>A beam in a fixed direction that hurts the first damageable on it.</summary>
public sealed class LaserWeapon : WeaponBase
{
    /// <summary>
    /// Shared by all lasers, so its contents hold only until the next cast; a cast reports at most
    /// 50 hits.
    /// </summary>
    private static readonly CastHit[] _results = new CastHit[50];

    [Designer] private SceneObject _laserObj = null!;
    [Designer] private bool _isMirrorLaser;
    [Designer] private float _endPointOffset;
    [Designer] private LineRenderer[] _lineRenderers = [];
    [Designer] private SceneObject _endPoint = null!;
    [Designer] private Vector3 _direction;

    private Routine? _damageRoutine;

    public override StatBase BaseStats => DataAs<LaserData>().Stats;

    public void UpdateLaserSettings(float distance)
    {
        foreach (var line in _lineRenderers)
            line.Points[0] = Vector3.Back * distance;

        // A distance of 10 with an offset of 1 puts the end point 11 units back, just past the end
        // of the lines.
        _endPoint.LocalPosition = Vector3.Back * (distance + _endPointOffset);
    }

    protected override void OnStartUse_Internal()
    {
        KeepTicking();
        OnEndShot();
    }

    protected override void OnStartShot() => _laserObj.SetActive(true);

    protected override void OnEndShot() => _laserObj.SetActive(false);

    protected override void WhenEnabled() => KeepTicking();

    protected override void EveryFrame()
    {
        if (!IsShot)
            return;

        // Mirroring turns only the visible beam; the damage ray still follows the plain direction.
        _laserObj.Forward = _isMirrorLaser ? -_direction : _direction;
        _laserObj.LocalScale = new Vector3(BaseStats.ScaleMultiplay);
    }

    private void KeepTicking()
    {
        // A loop that is still running is left alone, since a second one would double the damage
        // and the bullets spent.
        if (IsStarted && _damageRoutine is not { IsDone: false })
            _damageRoutine = StartRoutine(DamageTick());
    }

    private IEnumerator DamageTick()
    {
        // Read once per loop, so a changed shot delay takes effect only when a new loop starts.
        var delay = Wait.Seconds(BaseStats.ShotDelay);
        while (true)
        {
            yield return delay;
            if (IsShot)
                ThrowDamage();
        }
    }

    private void ThrowDamage()
    {
        // The cast returns how many entries it filled; the slice keeps out hits left over from
        // earlier casts.
        foreach (var hit in _results.AsSpan(0, PhysicsWorld.Raycast(new Ray(Object.Position, _direction), _results)))
        {
            if (hit.Collider.FindDamageable() is not { } victim)
                continue;

            var knockBack = new RepulsionParameter(Object.DirectionTo(victim.Object), BaseStats.RagdollVelocity);
            victim.DealDamage(BaseStats.Damage, CurrentTeam, knockBack);
            break;
        }

        // Each tick during a shot costs a bullet, whether or not it hurt anyone.
        BulletCount--;
    }
}

/// <summary>The data of a beam.</summary>
public sealed class LaserData : SpellDataBase<StatBase>;
