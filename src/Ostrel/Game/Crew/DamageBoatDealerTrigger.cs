/*
 * Keeps a list of the damageables inside the saw's trigger and hurts them on a timer. Entering and
 * leaving the trigger edits the list and marks the start or end of a cut; each tick first drops
 * those that are gone, then damages those of another team. The callbacks fire when the list goes
 * from empty to occupied and back. The saw registers with the boat's attack handler on its first
 * frame, so that the handler hears its attacks, and is removed when disabled.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Shooting;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Crew;

/// <summary>A boat's saw as a weapon: at every tick it hurts the foes inside its trigger.</summary>
public sealed class DamageBoatDealerTrigger : SceneComponent, IAttackEntity
{
    /// <summary>
    /// Holds each damageable once. Allies are listed too and count for the callbacks, because teams
    /// are compared only when damage is dealt.
    /// </summary>
    private readonly List<Damageable> _damageables = [];

    [Designer] private Collider _collider = null!;
    [Designer] private readonly Events _callbacks = new();

    private readonly Timer _timer = new(0);

    public event Action<AttackData>? AttackPerform;

    [Designer] public Boat Boat { get; set; } = null!;
    [Designer] public int DamagePerTick { get; set; }

    [Designer]
    public float TickDelay
    {
        get;
        // The timer is built with a length of 0 and gets its real one only through this setter.
        set => _timer.ChangeInitTime(field = value);
    }

    private Damageable.Team Team => Boat.CurrentDamageable.CurrentTeam;

    protected override void FirstFrame() => Boat.BoatDamageable.AddEntity(this);

    protected override void EveryFrame()
    {
        _timer.Update(Clock.Delta);
        if (!_timer.IsFinish())
            return;

        Tick();
        _timer.Reload();
    }

    protected override void WhenDisabled()
    {
        _collider.Enabled = false;
        // Those still inside get their end mark now, as a disabled saw has no further ticks.
        // Destroyed or inactive ones are skipped, since they may no longer take the call.
        foreach (var touched in _damageables.Where(touched => !IsGone(touched)))
            MarkCut(touched, isStart: false);

        Boat.BoatDamageable.RemoveEntity(this);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // An object with several colliders can enter once for each, and the second entry must not
        // mark or list it again.
        if (Fighter(other) is not { } touched || _damageables.Contains(touched))
            return;

        MarkCut(touched, isStart: true);
        _damageables.Add(touched);
        if (_damageables.Count == 1)
            _callbacks.OnStartDealingDamage.Invoke();
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (Fighter(other) is not { } touched || !_damageables.Remove(touched))
            return;

        MarkCut(touched, isStart: false);
        if (_damageables.Count == 0)
            _callbacks.OnEndDealingDamage.Invoke();
    }

    /// <summary>
    /// Neutral objects count as no fighter, so they are neither listed nor marked.
    /// </summary>
    private static Damageable? Fighter(Collider collider) =>
        collider.Object.Get<Damageable>() is { CurrentTeam: not Damageable.Team.Neitral } fighter ? fighter : null;

    private static bool IsGone(Damageable touched) => !touched.IsLive() || !touched.Object.IsActive;

    /// <summary>
    /// The damage is 0 because the call serves only to carry the effect parameter, which tells the
    /// start of a cut from its end.
    /// </summary>
    private void MarkCut(Damageable touched, bool isStart) =>
        touched.DealDamage(0, Team, new SawDamageEffectParam(isStart));

    /// <summary>
    /// The end callback needs both conditions: something was removed in this tick and nothing is
    /// left. Testing only for an empty list would invoke it again at every idle tick.
    /// </summary>
    private void Tick()
    {
        // What is destroyed or switched off inside a trigger never reports leaving it.
        if (_damageables.RemoveAll(IsGone) > 0 && _damageables.Count == 0)
            _callbacks.OnEndDealingDamage.Invoke();

        foreach (var touched in _damageables)
        {
            if (touched.CurrentTeam != Team)
                new DamageDealingData(AttackPerform, Boat.CurrentDamageable, touched).DealDamageToTarget(DamagePerTick);
        }
    }

    /// <summary>The first damageable came in; the last one left.</summary>
    public sealed class Events
    {
        public readonly EventList OnStartDealingDamage = new();
        public readonly EventList OnEndDealingDamage = new();
    }
}
