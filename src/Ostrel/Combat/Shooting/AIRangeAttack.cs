/*
 * Runs one routine that looks for a foe, fires a burst and waits, over and over. Init must supply
 * the stats before it can start; disabling the component or the death of its unit stops it. The
 * routine picks the target, and the frame update keeps the unit turned to it between shots. Each
 * shot carries a callback to the launcher, and AttackPerform is raised when that callback is
 * invoked.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Combat.Shooting;

/// <summary>Turns a unit toward the nearest foe in range and fires bursts at it.</summary>
public sealed class AIRangeAttack : SceneComponent, IAttackEntity
{
    [Designer] private float _searchingDelay;
    [Designer] private AmmoLauncher _ammoLauncher = null!;

    // Made once: every shot carries it.
    private readonly Action<AttackData> _report;
    private UnitStatsConfig? _unitStats;
    private IterationFilter<Unit>? _filter;
    private float _rangeOfAttack;
    private Damageable? _target;
    private Routine? _attackRoutine;

    public AIRangeAttack() => _report = Report;

    public event Action<AttackData>? AttackPerform;

    [Designer] public Unit Unit { get; set; } = null!;
    [Designer] public Events Callbacks { get; } = new();
    [Designer] public bool IsEnableGizmos { get; set; }
    [Designer] public Color GizmosColor { get; set; } = new(0, 0, 1, 0.25f);

    public void Init(UnitStatsConfig stats)
    {
        (_unitStats, _rangeOfAttack) = (stats, stats.AttackRange);
        EnableSearching();
    }

    /// <summary>Needed again after the unit has been switched off. A unit without stats stays idle.</summary>
    public void EnableSearching()
    {
        // Stopping first keeps a second call, such as a new Init, from leaving two routines that
        // fire side by side.
        StopSearching();
        if (_unitStats is not null)
            _attackRoutine = StartRoutine(Search(_unitStats));
    }

    public bool TryFindTarget([NotNullWhen(true)] out Damageable? target)
    {
        // The filter is built once but reads the team at each test, so it follows a unit that
        // changes sides. A neutral unit would find foes in the other teams, so it is kept from
        // looking at all.
        _filter ??= new IterationFilter<Unit>().Where(other => other.IsFoeOf(Unit.Team));
        target = Unit.Team == Damageable.Team.Neitral
            ? null
            : Unit.Active.FindClosed(Object.Position, _filter, _rangeOfAttack)?.Damageable;
        return target is not null;
    }

    public void LookAtTarget(Damageable? target)
    {
        if (!target.IsLive())
            return;

        // Height is dropped so that the unit turns without tilting. A target straight above or
        // below leaves a zero direction, and the old facing is kept.
        var direction = ((target.Object.Position - Object.Position) with { Y = 0 }).Normalized;
        if (direction != Vector3.Zero)
            Object.Forward = direction;
    }

    protected override void WhenEnabled() => Unit.Damageable.OnDeath += StopSearching;

    protected override void EveryFrame() => LookAtTarget(_target);

    protected override void WhenDisabled()
    {
        StopSearching();
        Unit.Damageable.OnDeath -= StopSearching;
    }

    protected override void DrawGizmos()
    {
        if (IsEnableGizmos)
            Gizmos.Sphere(Object.Position, _rangeOfAttack, GizmosColor);
    }

    private void StopSearching()
    {
        _attackRoutine?.Stop();
        _attackRoutine = null;
    }

    // The bursts are fired in place rather than as routines of their own, which each burst would make anew.
    private IEnumerator Search(UnitStatsConfig stats)
    {
        var (nextLook, nextBurst) = (Wait.Seconds(_searchingDelay), Wait.Seconds(stats.DelayBetweenShoot));
        var nextShot = Wait.Seconds(stats.AmmoSpawnDelay);
        while (true)
        {
            Unit.IsAttack = TryFindTarget(out _target);
            if (_target is not { } target)
            {
                yield return nextLook;
                continue;
            }

            // Before the muzzle flashes, or the first burst would be seen to go the wrong way.
            LookAtTarget(target);
            Callbacks.OnStartShot.Invoke();
            for (int shot = 0; shot < stats.AmmoCountPerShoot; shot++)
            {
                // Tested anew for each shot, as the target may die in mid-burst. The remaining
                // shots are then skipped but their waits still pass: three shots at 0.2 seconds
                // take about 0.6 before OnEndShot either way.
                if (target.IsLive() && target.IsAlive && target.Object.IsActive)
                {
                    // The attack is credited to the squad's owner where there is one, otherwise to
                    // the unit itself.
                    var owner = Unit.AttachedSquad?.SquadOwner ?? Unit.Damageable;
                    _ammoLauncher.Shoot(
                        stats.AmmoConfig, Unit, new DamageDealingData(_report, owner, target), Unit.Team);
                }

                yield return nextShot;
            }

            Callbacks.OnEndShot.Invoke();
            yield return nextBurst;
        }
    }

    private void Report(AttackData attack) => AttackPerform?.Invoke(attack);

    /// <summary>The two ends of a burst.</summary>
    public sealed class Events
    {
        public readonly EventList OnStartShot = new();
        public readonly EventList OnEndShot = new();
    }
}
