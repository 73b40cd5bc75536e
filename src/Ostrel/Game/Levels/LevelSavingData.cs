using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>The saved progress of one level. Its arrays follow the order of the level's pieces and objects.</summary>
public sealed class LevelSavingData
{
    public DestructionData[]? IslandData;
    public LevelObjectState[]? SaveableData;
    public List<VoxelsInPlot>? VoxelsInPlots;
    public int LevelIndex;
}

/// <summary>One saved plot: the palette indices of its voxels, from the top down, and where it floats.</summary>
public readonly record struct VoxelsInPlot(List<int>? VoxelMaterialIndex, Vector3 Position);
