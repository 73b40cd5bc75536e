using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>Moves every physics step, hits other teams through its trigger and ends outside its box.</summary>
public abstract class ProjectileBase : SceneComponent
{
    private Vector3 _startPos;

    public Damageable.Team Team { get; set; }
    public Body Rb { get; private set; } = null!;
    public StatBase Stat { get; private set; } = null!;
    public SceneObject Target { get; private set; } = null!;
    public SpellDataBase SpellData { get; private set; } = null!;
    public float CoveredDistance { get; private set; }
    public float CoverDistanceNormal => CoveredDistance / Stat.CircularDistance;

    public void InitBase(Damageable.Team team, StatBase stat, SpellDataBase spell, SceneObject target)
    {
        (Team, Stat, SpellData, Target) = (team, stat, spell, target);
        OnInitBase();
    }

    protected virtual void OnInitBase() { }

    /// <returns>The distance that the step counts for.</returns>
    protected abstract float MoveTick(float dt, float speed);

    protected abstract void OnEnterToTarget(Damageable damageable);

    protected override void WhenCreated() => Rb = Object.Require<Body>();

    protected override void FirstFrame() => _startPos = Object.Position;

    protected override void EveryPhysicsStep()
    {
        // A slow frame has several steps, and what was spent in the first must not strike again in the next.
        if (IsMarkedForDestruction)
            return;

        CoveredDistance += MoveTick(Clock.Step, Stat.ShotSpeed);
        if (!Stat.BoxAround(_startPos).Contains(Rb.Position))
            Object.Destroy();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<Damageable>() is { } hit && (Team == Damageable.Team.Neitral || hit.CurrentTeam != Team))
            OnEnterToTarget(hit);
    }
}
