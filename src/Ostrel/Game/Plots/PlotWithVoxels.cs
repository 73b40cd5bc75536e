using System.Collections;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Views;

namespace Quorvel.Ostrel.Game.Plots;

/// <summary>A raft of voxels, which it pours into the hold of the boat that comes for them.</summary>
public sealed class PlotWithVoxels : PlayerBoatTrigger<PlotWithVoxels>
{
    public event Action? VoxelAdded;

    [Designer] public PlotStorageContainer Storage { get; set; } = null!;
    [Designer] public CountViewHolder[] VoxelsCountViews { get; set; } = [];
    [Designer] public int SellingFramesCount { get; set; } = 10;

    public void AddVoxel(Voxel voxel)
    {
        Storage.Store(voxel);
        UpdateViews();
        VoxelAdded?.Invoke();
    }

    public void InvokeCollision(IResourcesHolder holder) => StartRoutine(SpendingVoxels(holder));

    public IEnumerator SpendingVoxels(IResourcesHolder resources)
    {
        int perStep = (SellingFramesCount == 0 ? 0 : Storage.Count / SellingFramesCount) + 1;
        for (int step = 0; step <= SellingFramesCount; step++)
        {
            int moved = 0;
            while (moved < perStep && Storage.TryHandOver(resources))
                moved++;

            UpdateViews();
            if (Storage.IsEmpty)
            {
                // Destruction waits for the end of the frame, and no voxel may fall on the plot meanwhile.
                Object.SetActive(false);
                Object.Destroy();
                yield break;
            }

            yield return null;
        }
    }

    protected override void BoatEntered(Boat boat) => InvokeCollision(boat.ResourcesController.Value!);

    // A hand-over runs on after the boat has left.
    protected override void BoatExit(Boat boat) { }

    private void UpdateViews()
    {
        foreach (var view in VoxelsCountViews)
            view.Value?.UpdateView(Storage.Count, true);
    }
}
