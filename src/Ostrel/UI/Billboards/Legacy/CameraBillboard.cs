/*
 * Takes the main camera's object as target on creation and copies its rotation, with an offset,
 * every frame, rather than turning toward its position; without a live target the last rotation
 * stays.
 */
using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.UI.Billboards.Legacy;

/// <summary>Turns its object as the camera is turned.</summary>
public sealed class CameraBillboard : BillboardBase
{
    [Shorthand] private Vector3 _rotationOffset;

    public override void LookAtTarget()
    {
        if (Target.IsLive())
            Object.Rotation = Target.Rotation * Quaternion.FromEuler(_rotationOffset);
    }

    protected override void WhenCreated() => Init(Camera.Main.Object);

    protected override void EveryFrame() => LookAtTarget();
}
