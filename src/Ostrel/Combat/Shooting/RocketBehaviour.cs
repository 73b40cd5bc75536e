/*
 * Turns a pushed rocket to its spot, moves it there at constant speed and then explodes it: damage
 * and effect first, as both need its position, destruction last.
 */
using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Combat.Units;

namespace Quorvel.Ostrel.Combat.Shooting;

/// <summary>Flies to a spot and hurts every foe within its blast.</summary>
public sealed class RocketBehaviour : AmmoBehaviour
{
    public RocketConfig Data => (RocketConfig)Setup;

    protected override void MoveToTarget()
    {
        Object.LookAt(TargetPos);
        // Distance over speed gives the duration: 10 units at speed 5 take 2 seconds.
        Object.TweenPosition(TargetPos, Vector3.Distance(Object.Position, TargetPos) / Data.Speed)
            .WithEase(Ease.Linear)
            .WhenComplete(Explode);
    }

    private void Explode()
    {
        DealDamage();
        ShowHit();
        Object.Destroy();
    }

    private void DealDamage()
    {
        // The sender is spared even if it has changed teams since the shot.
        var foes = new IterationFilter<Unit>().Where(unit => unit != Sender && unit.IsFoeOf(Team));
        foreach (var unit in Unit.Active.FindAll(Object.Position, foes, Data.AOE))
            unit.Damageable.DealDamage(Data.Damage, Team);
    }
}
