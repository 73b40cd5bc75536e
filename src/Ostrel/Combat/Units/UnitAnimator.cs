/*
 * Mirrors a unit's state into its animator flags. Events from the unit and its movement drive the
 * flags while this is enabled, and the first frame adds the squad the unit already has, since
 * joining may have happened before anything listened.
 */
using Quorvel.Engine.Animation;
using Quorvel.Ostrel.Combat.Squads;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>Tells a unit's animator whether it shoots, sits in a squad or swims.</summary>
public sealed class UnitAnimator : SceneComponent
{
    private const string IsAttack = "IsAttack", InSquad = "InSquad", IsSwim = "IsSwim";

    [Designer] public Unit Unit { get; set; } = null!;
    [Designer] public AIUnitMovement Movement { get; set; } = null!;
    [Designer] public Animator Animator { get; set; } = null!;

    protected override void WhenEnabled()
    {
        Unit.AttackStateChanged += ShowAttack;
        Unit.JoinedToSquad += ShowSquad;
        Movement.StartSwiming += ShowSwimming;
    }

    protected override void FirstFrame() => ShowSquad(Unit.AttachedSquad);

    protected override void WhenDisabled()
    {
        Unit.AttackStateChanged -= ShowAttack;
        Unit.JoinedToSquad -= ShowSquad;
        Movement.StartSwiming -= ShowSwimming;
    }

    private void ShowAttack(bool isAttack) => Animator.SetBool(IsAttack, isAttack);

    private void ShowSquad(IUnitSquad? squad)
    {
        Animator.SetBool(InSquad, squad is not null);
        // Any squad change ends the swim pose, also when the unit is left without a squad.
        Animator.SetBool(IsSwim, false);
    }

    private void ShowSwimming(bool isSwimming)
    {
        // A false value changes nothing here: the flag stays up until ShowSquad clears it.
        if (isSwimming && Unit.AttachedSquad is null)
            Animator.SetBool(IsSwim, true);
    }
}
