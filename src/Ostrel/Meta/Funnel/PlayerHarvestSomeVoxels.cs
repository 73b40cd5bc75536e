/*
 * Counts voxel harvests over the destructible pieces and completes the step at the needed number.
 * Start hooks the pieces already active and, through ObjectActive, those that come and go later.
 */
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>Waits for a number of voxels to be harvested, in whichever level.</summary>
public sealed class PlayerHarvestSomeVoxels(int neededCount) : FTUEState
{
    private readonly HashSet<DestructableObject> _objects = [];
    private int _count;

    public int NeededCount => neededCount;

    public override void Start()
    {
        DestructableObject.ObjectActive += Listen;
        foreach (var piece in DestructableObject.Active)
            Listen(piece, isListening: true);
    }

    private void Listen(DestructableObject piece, bool isListening)
    {
        // Add and Remove report whether the set changed, so a piece announced twice is still
        // subscribed once.
        if (isListening && _objects.Add(piece))
            piece.VoxelHarvested += OnVoxelHarvested;
        else if (!isListening && _objects.Remove(piece))
            piece.VoxelHarvested -= OnVoxelHarvested;
    }

    private void OnVoxelHarvested(Voxel voxel)
    {
        // With 3 needed, two harvests return here and the third completes. A need of 0 still takes
        // one harvest.
        if (++_count < NeededCount)
            return;

        DestructableObject.ObjectActive -= Listen;
        foreach (var piece in _objects)
            piece.VoxelHarvested -= OnVoxelHarvested;

        _objects.Clear();
        InvokeCompleted();
    }
}
