/*
 * Moves along the straight line from start to target and adds a height above it, which is scaled
 * when a trip begins or the arc height is set.
 */
namespace Quorvel.Ostrel.Game.Tweens;

/// <summary>An arc whose top stands above the straight line by a share of that line's length.</summary>
public sealed class ParabolaMovement(float arcHeight) : MovementTypeBase
{
    private float _arcHeight = arcHeight;
    private float _targetArcHeight;

    public float ArcHeight
    {
        get => _arcHeight;
        set
        {
            _arcHeight = value;
            OnInit();
        }
    }

    public override Vector3 NextPosition(Vector3 targetPosition, float delta)
    {
        Progress = Distance == 0 ? 1 : Math.Min(Progress + StepScale * delta, 1);
        // It is 0 at both ends and 1 halfway: at progress 0.25 it is 1 - 4 * 0.0625 = 0.75.
        float rise = 1 - 4 * (Progress - 0.5f) * (Progress - 0.5f);
        return Vector3.Lerp(InitialPosition, targetPosition, Math.Max(Progress, 0))
            + Vector3.UnitY * (rise * _targetArcHeight);
    }

    protected override void OnInit() => _targetArcHeight = _arcHeight * Distance;
}
