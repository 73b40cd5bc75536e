using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Shooting;
using Quorvel.Ostrel.Combat.Squads;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Merging;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>A small fighter: it stands in a squad, or waits on an island until a boat takes it aboard.</summary>
public sealed class Unit : ExtendedSceneComponent<Unit>
{
    private IUnitSquad? _attachedSquad;
    private bool _isAttack;

    public event Action<IUnitSquad>? JoinedToSquad;
    public event Action? PickedToPlayerSquad;
    public event Action<bool>? AttackStateChanged;

    [Designer] public Damageable Damageable { get; set; } = null!;
    [Designer] public UnitMerge Merge { get; set; } = null!;
    [Designer] public AIRangeAttack AIAttack { get; set; } = null!;
    [Designer] public AIUnitMovement Movement { get; set; } = null!;
    [Designer] public LevelObject LevelObject { get; set; } = null!;

    public bool IsFromIsland { get; private set; }

    /// <summary>The squad in which it holds a place, which it does already while it flies there.</summary>
    public UnitsSquad? ListedSquad { get; internal set; }

    /// <summary>The squad in which it has arrived.</summary>
    public IUnitSquad? AttachedSquad
    {
        get => _attachedSquad;
        set
        {
            if (value == _attachedSquad)
                return;

            _attachedSquad?.RemoveUnit(this);
            if (value is not null)
            {
                value.JoinUnit(this);
                JoinedToSquad?.Invoke(value);
            }

            _attachedSquad = value;
        }
    }

    public bool IsAttack
    {
        get => _isAttack;
        set
        {
            if (value != _isAttack)
                AttackStateChanged?.Invoke(value);

            _isAttack = value;
        }
    }

    public Damageable.Team Team
    {
        get => Damageable.CurrentTeam;
        set
        {
            if (value == Damageable.Team.Player && Team == Damageable.Team.Neitral)
                PickedToPlayerSquad?.Invoke();

            Damageable.CurrentTeam = value;
        }
    }

    /// <summary>Brings a unit that a designer placed into play, by replacing it with one of its level.</summary>
    public void Init()
    {
        IsFromIsland = Movement.IsOnGround;
        Merge.Init();
    }

    /// <summary>Takes over what a unit placed in a level was, in order to replace it.</summary>
    public void CopyData(Unit unit)
    {
        IsFromIsland = unit.IsFromIsland;
        LevelObject.Copy(unit.LevelObject);
        Movement.TakeRouteOf(unit.Movement);
    }

    public void UpdateUnitStats(UnitStatsConfig stats)
    {
        Damageable.MAXHp = stats.Hp;
        Damageable.ResetHP();
        AIAttack.Init(stats);
    }

    /// <summary>Whether this unit is fair game for that team. Castaways never are.</summary>
    public bool IsFoeOf(Damageable.Team team) => Team != team && Team != Damageable.Team.Neitral;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Damageable.OnDeath += Object.Destroy;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Damageable.OnDeath -= Object.Destroy;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ListedSquad?.RemoveUnit(this);
    }
}
