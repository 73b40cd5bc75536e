using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Combat.Units;
using Quorvel.Ostrel.Game.Tweens;

namespace Quorvel.Ostrel.Combat.Squads;

/// <summary>Carries a unit to its slot in a squad.</summary>
public interface IUnitReceivingAnimation
{
    void PlayAnimation(Unit unit, Func<Vector3> getTargetPosition, Action<Unit> endCallback);

    /// <summary>Leaves the unit where it is, and never calls back.</summary>
    void CancelAnimation(Unit unit);
}

/// <summary>Throws a unit to its slot in an arc, during which nothing can touch it.</summary>
public sealed class UnitReceivingAnimation : ReceivingAnimation<Unit>, IUnitReceivingAnimation
{
    public void PlayAnimation(Unit unit, Func<Vector3> getTargetPosition, Action<Unit> endCallback)
    {
        SetTouchable(unit, false);
        PlayAnimation(unit, getTargetPosition, isLookAtForward: true, arrival =>
        {
            SetTouchable(arrival, true);
            endCallback(arrival);
        });
    }

    public void CancelAnimation(Unit unit)
    {
        StopAnimation(unit);
        SetTouchable(unit, true);
    }

    private static void SetTouchable(Unit unit, bool isTouchable) => unit.Object.Get<Collider>()?.Enabled = isTouchable;
}
