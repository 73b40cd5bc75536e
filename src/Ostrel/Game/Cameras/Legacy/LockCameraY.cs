using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>Holds a virtual camera at one height.</summary>
public sealed class LockCameraY : CameraExtension
{
    [Designer] private float _yPosition = 10;

    public override Vector3 AdjustPosition(Vector3 position) => position with { Y = _yPosition };
}
