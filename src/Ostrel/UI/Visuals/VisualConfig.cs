using Quorvel.Foundation.Configuration;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.UI.Visuals;

/// <summary>The looks that the game uses, in cycling order, and the one it starts with.</summary>
public sealed class VisualConfig : ObjectConfig<VisualConfig>
{
    [Designer] public VisualData[] AllVisualVatiantsInGame { get; private set; } = [];
    [Designer] public VisualData SelectedFromStart { get; private set; } = null!;
    [Designer] public VoxelVisualPreset VoxelVisualPreset { get; set; } = null!;
}
