using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>A tree, a rock or a hut, drawn in voxels.</summary>
[AssetFolder("Islands/Props")]
public sealed class IslandProp : DataAsset
{
    [Designer] private Dictionary<char, Material> _palette = null!;

    /// <summary>
    /// Written as in a <see cref="ModelMap"/>, with an even width and depth to sit squarely on its cells.
    /// </summary>
    [Designer] private string _layers = null!;

    /// <summary>Whether it may face any way, and not just as it is drawn.</summary>
    [Designer] public bool Turns { get; set; } = true;

    public Material?[,,] Blocks { get; private set; } = null!;

    protected override void WhenLoaded()
    {
        Blocks = new ModelMap { Layers = _layers }.ReadBlocks(key =>
            _palette.GetValueOrDefault(key) ?? throw new FormatException($"'{key}' is not in the palette"));
        if (Blocks.GetLength(0) % 2 + Blocks.GetLength(2) % 2 != 0)
            throw new FormatException("the width and depth of a prop must be even");
    }
}
