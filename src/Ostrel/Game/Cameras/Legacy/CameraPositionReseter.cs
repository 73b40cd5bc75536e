namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>Takes a camera back to where it began, with no glide.</summary>
public sealed class CameraPositionReseter : VirtualCameraComponent
{
    private Vector3 _startPos;
    private Quaternion _startRotation = Quaternion.Identity;

    public void ResetPosition()
    {
        Object.Rotation = _startRotation;
        Camera.Framing.TargetWarped((_startPos - Object.Position) with { Y = 0 });
    }

    protected override void FirstFrame() => (_startPos, _startRotation) = (Object.Position, Object.Rotation);
}
