using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>The saved progress of one level. Its arrays follow the order of the level's pieces and objects.</summary>
public sealed class LevelSavingData
{
    // Far beyond any level; they only keep a damaged record from hanging the launch or poisoning the physics.
    private const int MostVoxelsAfloat = 200_000;
    private const float FarthestPlot = 10_000;

    public DestructionData[]? IslandData;
    public LevelObjectState[]? SaveableData;
    public List<VoxelsInPlot>? VoxelsInPlots;
    public int LevelIndex;

    public bool IsSound => LevelIndex >= 0 && IslandData is not null && SaveableData is not null
        && VoxelsInPlots?.TrueForAll(plot => plot.Position.Length() < FarthestPlot) != false
        && (VoxelsInPlots?.Sum(plot => plot.VoxelMaterialIndex?.Count) ?? 0) <= MostVoxelsAfloat;
}

/// <summary>One saved plot: the palette indices of its voxels, from the top down, and where it floats.</summary>
public readonly record struct VoxelsInPlot(List<int>? VoxelMaterialIndex, Vector3 Position);
