/*
 * Compares the voxels harvested on the active islands with a goal that Init fixes once from their
 * total. IsCanMoveToNextLevel also renews the count that UpdateViews shows, so it must be called
 * first.
 */
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.UI.Views;

namespace Quorvel.Ostrel.Game.LevelEnd;

/// <summary>Opens the finish once a share of all the islands' voxels has been harvested.</summary>
public sealed class VoxelsReceiveCountCondition : IEndLevelBuildingActivateCondition
{
    /// <summary>From 0 to 1.</summary>
    [Designer] public float ClearLevelPercentToCanMove { get; set; }

    [Designer] public List<SliderViewHolder> ClearLevelProgressViews { get; set; } = [];

    public int AllVoxelsCount { get; private set; }
    public int NeededVoxelsCount { get; private set; }
    public int CurrentHarvestedVoxelsCount { get; private set; }

    public void Init()
    {
        AllVoxelsCount = Island.Active.Sum(island => island.AllVoxelCount);
        // Rounded down: half of 101 voxels is 50.5, so 50 are enough.
        NeededVoxelsCount = (int)MathF.Floor(ClearLevelPercentToCanMove * AllVoxelsCount);
    }

    public void UpdateViews()
    {
        foreach (var view in ClearLevelProgressViews)
            view.Value?.UpdateView(0, NeededVoxelsCount, CurrentHarvestedVoxelsCount, isWholeNumbers: true);
    }

    public bool IsCanMoveToNextLevel()
    {
        int harvested = Island.Active.Sum(island => island.HarvestedVoxelCount);
        // Held at the goal, so that the sliders never pass their end: 70 harvested of 50 needed
        // counts as 50.
        CurrentHarvestedVoxelsCount = Math.Clamp(harvested, 0, NeededVoxelsCount);
        return CurrentHarvestedVoxelsCount >= NeededVoxelsCount;
    }
}
