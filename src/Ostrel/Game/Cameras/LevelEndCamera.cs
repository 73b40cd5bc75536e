using Quorvel.Engine.Cameras;
using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>The view of the departure, which the finish building switches on.</summary>
public sealed class LevelEndCamera : ExtendedSceneComponent<LevelEndCamera>
{
    [Designer] public VirtualCamera Camera { get; private set; } = null!;

    public void PlayCamera() => Camera.Enabled = true;

    public void StopCamera() => Camera.Enabled = false;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        StopCamera();
    }
}
