namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>Turns on the spot.</summary>
public sealed class Rotating : DynamicMovingType
{
    /// <summary>The full turns about each axis at a value of 1.</summary>
    [Designer] private Vector3 _axis;

    private Quaternion _startRotation = Quaternion.Identity;

    public override void Update(float normalValue) =>
        Handler.MoveRotation(_startRotation * Quaternion.FromEuler(_axis * (normalValue * 360)));

    protected override void OnInit()
    {
        if (Target.StartMoveFromThisPosition)
            _startRotation = Handler.Rotation;
    }
}
