using Quorvel.Engine.Physics;
using Quorvel.Engine.Scenes;
using Quorvel.Ostrel.Game.Plots;

namespace Quorvel.Ostrel.Game.Drones;

/// <summary>Flies to the nearest plot and has it pour its voxels into the drone.</summary>
public sealed class MoveToNearestResourcesContainer : DroneState
{
    private PlotWithVoxels? _target;

    public override void OnFixedUpdate()
    {
        if (PlotWithVoxels.Active.Count == 0)
        {
            // The last plot may have gone on pouring after the drone had already sold.
            if (!AttachedDrone.Inventory.IsEmpty)
                CompleteState();

            return;
        }

        _target = _target.IfLive() ?? PlotWithVoxels.Active.FindClosed(AttachedDrone.Rb.Position)!;
        FlyTowards(_target.Object);
    }

    public override void OnContact(Collider other)
    {
        if (other.Object.Get<PlotWithVoxels>() is not { IsRunning: true } plot)
            return;

        plot.InvokeCollision(AttachedDrone);
        CompleteState();
    }
}
