using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>Keeps its object facing the way the camera faces.</summary>
public sealed class LookAtCamera : SceneComponent
{
    protected override void AfterFrame()
    {
        if (Camera.Current is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}
