/*
 * Pulls the object from its animated pose back towards the pose it last showed. WhenCreated stores
 * the first pose, and AfterFrame works out the lag, caps it and stores the result for the next
 * frame.
 */
namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Lets a bone lag a little behind its animation.</summary>
public sealed class RubberEffect : SceneComponent
{
    [Designer] private float _bounceFactor = 20;
    [Designer] private float _wobbleFactor = 10;
    [Designer] private float _maxTranslation = 0.05f;
    [Designer] private float _maxRotationDegrees = 5;

    private Vector3 _oldBoneWorldPosition;
    private Quaternion _oldBoneWorldRotation;

    protected override void WhenCreated() => RememberPose();

    protected override void AfterFrame()
    {
        var (position, rotation) = (Object.Position, Object.Rotation);
        // At 0.02 seconds a frame, the default factor of 20 gives a share of 0.4.
        var goalPosition = _oldBoneWorldPosition.SwingTo(position, Clock.Delta * _bounceFactor);
        var goalRotation = _oldBoneWorldRotation.LerpTo(rotation, Clock.Delta * _wobbleFactor);
        // Starting from the animated pose makes the two maximums limits on the lag itself.
        Object.Rotation = rotation.TurnTowards(goalRotation, _maxRotationDegrees);
        Object.Position = position.MoveTowards(goalPosition, _maxTranslation);
        RememberPose();
    }

    private void RememberPose() => (_oldBoneWorldPosition, _oldBoneWorldRotation) = (Object.Position, Object.Rotation);
}
