using Quorvel.Engine.Animation;

namespace Quorvel.Ostrel.Game.Plots;

/// <summary>Bounces a plot each time a voxel falls on it.</summary>
public sealed class PlotAnimator : SceneComponent
{
    private const string IsSelling = "IsSelling";

    [Designer] public PlotWithVoxels Plot { get; set; } = null!;
    [Designer] public Animator Animator { get; set; } = null!;

    protected override void WhenCreated() => Plot.VoxelAdded += () => Animator.SetTrigger(IsSelling);
}
