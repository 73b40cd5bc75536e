using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Plots.Legacy;

/// <summary>Lets a boat empty the plots that come within this trigger.</summary>
public sealed class PlotCollector : SceneComponent
{
    [Designer] public Boat CurrentBoat { get; set; } = null!;

    protected override void WhenTriggerEntered(Collider other) =>
        other.Object.Get<PlotWithVoxels>()?.InvokeCollision(CurrentBoat.ResourcesController.Value!);
}
