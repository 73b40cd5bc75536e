/*
 * Writes the object carried by a signal, null included, straight into the camera's follow target,
 * from the component's creation until its destruction ends the subscription.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>Has a camera follow whatever a signal names.</summary>
public sealed class CameraFollowTargetSetter : VirtualCameraComponent
{
    public void SetTarget(SceneObject? newTarget) => Camera.Follow = newTarget;

    public void CopyTarget(VirtualCamera camera) => camera.Follow = Camera.Follow;

    protected override void WhenCreated() =>
        EventManager.Add<SceneObject?>(VirtualCameraEvents.SetCameraFollowTarget, SetTarget).AddTo(Subscriptions);
}
