using Quorvel.Engine.Cameras;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>A behaviour of the virtual camera on its object, whose subscriptions end with it.</summary>
public abstract class VirtualCameraComponent : SceneComponent
{
    protected VirtualCamera Camera => field ??= Object.Require<VirtualCamera>();
    protected EventDisposal Subscriptions { get; } = new();

    protected override void WhenDestroyed() => Subscriptions.Dispose();
}
