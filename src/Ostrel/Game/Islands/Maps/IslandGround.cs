using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>A kind of land: how hard it is and how it is coloured.</summary>
[AssetFolder("Islands/Grounds")]
public sealed class IslandGround : DataAsset
{
    [Designer] public VoxelDensitySO Density { get; set; } = null!;

    /// <summary>The colours of the surface, which lie in patches, each next to those beside it in this list.</summary>
    [Designer] public Material[] Top { get; set; } = null!;

    /// <summary>The layers under the surface, from the water up and then over again.</summary>
    [Designer] public Material[] Strata { get; set; } = null!;
}
