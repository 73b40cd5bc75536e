/*
 * A hit enters through DealDamage, which turns away immortal targets and friendly fire, passes the
 * hit to the object's effects, lowers HP and, at zero, runs Die. The HP setter clamps and raises
 * the change events but does not call Die, so writing zero to it directly does not kill. While
 * enabled, an instance is filed in a static list for its team; enabling, disabling and changing
 * team keep that list in step. ResetHP is the way back to life.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.Combat.Damage;

/// <summary>Hit points, team and life of anything that can be hurt.</summary>
public class Damageable : SceneComponent
{
    public const string EnemyKillsAnalyticsKey = "Enemy Kills";

    private static readonly Dictionary<Team, List<Damageable>> _allDamagableByTeam = [];

    [Designer] private Team _team;
    [Designer] private bool _isImmortal;
    [Designer] private int _maxHp;
    [Designer] private Events _events = new();
    [Designer] private Collider? _collider;

    private DamagablesEffect[] _damagablesEffects = [];
    private int _hp;
    private bool _isAlive;
    private bool _isDying;
    /// <summary>
    /// True while this instance is in its team's list, between WhenEnabled and WhenDisabled; a team
    /// change outside that time must leave the lists alone.
    /// </summary>
    private bool _isFiled;

    /// <summary>A side in a fight. A <see cref="Neitral"/> attacker hurts everyone, its own kind included.</summary>
    public enum Team
    {
        Player,
        Enemy,
        Neitral,
    }

    public static event Action<Damageable>? OnCreate;
    public static event Action<Damageable>? OnDestroy;
    public static event Action<Damageable, int>? OnTakeDamageGlobal;

    public event Action<int>? OnHPChange;
    public event Action<int>? MaxHPChanged;
    public event Action<int>? TakeDamage;
    public event Action<int>? OnHeal;
    public event Action? OnDeath;
    public event Action<Damageable>? OnDeathDamagable;
    public event Action<Team>? OnTeamChanged;

    public virtual int MAXHp
    {
        get => _maxHp;
        set
        {
            // Handlers get the difference, not the new maximum: going from 100 to 120 sends 20.
            // The current hit points stay as they are, even above a lowered maximum, until HP is
            // next changed.
            int change = value - _maxHp;
            _maxHp = value;
            MaxHPChanged?.Invoke(change);
        }
    }

    public virtual int HP
    {
        get => _hp;
        set
        {
            if (value == _hp)
                return;

            // With a maximum of 100, 130 becomes 100 and -20 becomes 0. An immortal damageable
            // goes to its maximum whatever value is written.
            int hp = Math.Max(0, IsImmortal ? _maxHp : Math.Min(value, _maxHp));
            int lost = _hp - hp;
            if (lost > 0)
            {
                // The loss events run before _hp is stored, so their handlers still read the old
                // HP, while OnHPChange handlers read the new one.
                TakeDamage?.Invoke(lost);
                OnTakeDamageGlobal?.Invoke(this, lost);
                _events.OnTakeDamage.Invoke();
            }

            _hp = hp;
            // Raised even when clamping leaves the value unchanged, as when healing at full
            // health.
            OnHPChange?.Invoke(hp);
        }
    }

    public virtual Vector3 RagdollDir { get; set; }

    public virtual Team CurrentTeam
    {
        get => _team;
        set
        {
            if (value == _team)
                return;

            if (_isFiled)
            {
                // Both lists are updated while _team still names the old side, or the removal
                // would look in the wrong list.
                MembersOf(_team).Remove(this);
                MembersOf(value).Add(this);
            }

            _team = value;
            OnTeamChanged?.Invoke(value);
        }
    }

    public virtual bool IsImmortal
    {
        get => _isImmortal;
        set => _isImmortal = value;
    }

    /// <summary>Still true while the death events run.</summary>
    public virtual bool IsAlive => _isAlive;

    public Vector3 CenterOfBody => _collider?.Bounds.Center ?? Object.Position;

    /// <summary>The live list of a team's enabled members; null until the team has had one.</summary>
    public static List<Damageable>? GetAll(Team team) => _allDamagableByTeam.GetValueOrDefault(team);

    /// <summary>
    /// The first two cases hand out the live list, which changes as members come and go; the
    /// neutral case builds a new list for each call and is never null.
    /// </summary>
    public static List<Damageable>? GetAllEnemysOfTeam(Team team) => team switch
    {
        Team.Player => GetAll(Team.Enemy),
        Team.Enemy => GetAll(Team.Player),
        Team.Neitral => [.. GetAll(Team.Player) ?? [], .. GetAll(Team.Enemy) ?? []],
        _ => throw new ArgumentOutOfRangeException(nameof(team)),
    };

    public virtual void DealDamage(int value, Team team, params IDamageParameter[] damageParameters)
    {
        if (IsImmortal || (team != Team.Neitral && team == _team))
            return;

        if (CurrentTeam == Team.Enemy)
            SoundPlayer.PlaySoundFx("EnemyHit");

        foreach (var effect in _damagablesEffects)
            effect.TakeDamage(value, team, damageParameters);

        HP -= value;

        // A death handler may hit this damageable again, as two props that explode side by side do.
        if (HP == 0 && IsAlive && !_isDying)
            Die();
    }

    public virtual void Heal(int value, Team team)
    {
        if (team != _team)
            return;

        // Handlers get the amount asked for, before clamping: a heal of 30 at 90 of 100 reports 30
        // but adds 10.
        OnHeal?.Invoke(value);
        HP += value;
    }

    /// <summary>Brings it back to life at full health, without any event.</summary>
    public virtual void ResetHP()
    {
        _isAlive = true;
        _hp = _maxHp;
    }

    public void SetImmortal(bool isImmortal) => _isImmortal = isImmortal;

    /// <summary>A hit from nobody's side that no shield stops or weakens.</summary>
    public virtual void DealUnblockableDamage(int value) => DealDamage(value, Team.Neitral);

    public bool TryKill()
    {
        // With HP already at zero but the damageable still alive, this deals 0 and DealDamage
        // still goes on to Die.
        DealUnblockableDamage(HP);
        return !IsImmortal;
    }

    /// <summary>Kills even an immortal damageable, which is immortal again afterwards.</summary>
    public void ForceKill()
    {
        bool wasImmortal = IsImmortal;
        // Must come before TryKill, since DealDamage returns at once for an immortal target.
        IsImmortal = false;
        TryKill();
        IsImmortal = wasImmortal;
    }

    protected override void WhenCreated()
    {
        // Gathered once, so an effect added to the object later receives no hits.
        _damagablesEffects = [.. Object.GetAll<DamagablesEffect>()];
        ResetHP();
        OnAwake();
    }

    protected override void WhenEnabled()
    {
        MembersOf(CurrentTeam).Add(this);
        _isFiled = true;
        OnCreate?.Invoke(this);
        VariableTracker.BindKey(EnemyKillsAnalyticsKey);
    }

    protected override void WhenDisabled()
    {
        // The present team is the right list even after a change of sides, because the CurrentTeam
        // setter moves filed members.
        MembersOf(CurrentTeam).Remove(this);
        _isFiled = false;
        OnDestroy?.Invoke(this);
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>
    /// Unlike GetAll, this creates and stores the list on a team's first use.
    /// </summary>
    private static List<Damageable> MembersOf(Team team) => GetAll(team) ?? (_allDamagableByTeam[team] = []);

    private void Die()
    {
        _isDying = true;
        try
        {
            if (CurrentTeam == Team.Enemy)
            {
                SoundPlayer.PlaySoundFx("EnemyDie");
                VariableTracker.AddValue(EnemyKillsAnalyticsKey, 1);
            }

            OnDeath?.Invoke();
            _events.OnDead.Invoke();
            OnDeathDamagable?.Invoke(this);
        }
        finally
        {
            // In a finally block, so a handler that throws still leaves it dead. This also
            // overrides a ResetHP called from a death handler, so reviving has to wait until Die
            // has returned.
            _isAlive = false;
            _isDying = false;
        }
    }

    /// <summary>The moments of a damageable's life that content can react to.</summary>
    public sealed class Events
    {
        public readonly EventList OnDead = new();
        public readonly EventList OnTakeDamage = new();
        public readonly EventList OnHeal = new();
    }
}
