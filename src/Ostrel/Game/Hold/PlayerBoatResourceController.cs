using Quorvel.Engine.Storage;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Hold;

/// <summary>The player's hold, which is saved, and carried into the next level.</summary>
public sealed class PlayerBoatResourceController : BoatResourceController, ISaveable
{
    public const string PLAYER_BOAT_SAVE_FILE = "PlayerboatResource";

    private VoxelHolderSaverThroughLevel? _saver;
    private int? _capturedAs;

    [Designer] public bool IsSaveVoxelsThroughLevel { get; set; }

    private static VoxelVisualPreset Preset => VisualConfig.Instance.VoxelVisualPreset;

    public object? CaptureState()
    {
        // A full hold is large, and is only copied out when something in it has changed.
        var hash = new HashCode();
        int count = 0;
        foreach (var container in Containers)
        {
            foreach (var voxel in container.DataRaw)
                hash.Add(voxel.Material);

            hash.Add(container.Count);
            count += container.Count;
        }

        int state = hash.ToHashCode();
        if (state == _capturedAs)
            return null;

        _capturedAs = state;
        var indexes = new List<int>(count);
        foreach (var container in Containers)
        {
            foreach (var voxel in container.DataRaw)
                indexes.Add(Preset.GetMaterialIndex(voxel.Material));
        }

        new FileSaveService().Save(PLAYER_BOAT_SAVE_FILE, new VoxelSavingData(indexes));
        return null;
    }

    public void RestoreState(object? state)
    {
        var files = new FileSaveService();
        VoxelSavingData saved;
        try
        {
            saved = files.Load(PLAYER_BOAT_SAVE_FILE, default(VoxelSavingData), hold => hold.IsSound);
            if (Preset.MendIndexes(saved.VoxelMaterialIndexes))
                files.Mend(PLAYER_BOAT_SAVE_FILE, saved, "it names a material that the palette lacks");
        }
        catch (UnreadException)
        {
            // The hold starts empty in this run, which saves nothing more, and the file waits for the next launch.
            return;
        }

        foreach (var voxel in Preset.CreateSavedVoxels(saved.VoxelMaterialIndexes ?? []))
            this.StoreOrDrown(voxel);
    }

    protected override void FirstFrame()
    {
        if (!IsSaveVoxelsThroughLevel)
            return;

        _saver = new VoxelHolderSaverThroughLevel();
        _saver.Begin(this);
    }

    protected override void WhenDestroyed()
    {
        SaveManager.UnRegister(this);
        _saver?.StopTrack();
    }
}

/// <summary>The saved hold: the palette index of each voxel, container by container.</summary>
public readonly record struct VoxelSavingData(List<int>? VoxelMaterialIndexes)
{
    // Far beyond any hold, in a rage too; it only keeps a damaged record from hanging the launch.
    private const int MostVoxels = 100_000;

    public bool IsSound => VoxelMaterialIndexes is { Count: <= MostVoxels };
}
