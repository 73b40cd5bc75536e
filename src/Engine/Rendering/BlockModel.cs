namespace Quorvel.Engine.Rendering;

/// <summary>A model put together in content from boxes and maps of blocks.</summary>
[AssetFolder("Models")]
public sealed class BlockModel : DataAsset
{
    /// <summary>The material of each character. Their order is that of the slots.</summary>
    [Designer] private Dictionary<char, Material> _palette = null!;

    /// <summary>The length in the world of one unit of the model.</summary>
    [Designer] private float _unit = 1;

    [Designer] private ModelBox[] _boxes = [];
    [Designer] private ModelMap[] _maps = [];

    public Mesh Mesh { get; private set; } = null!;

    protected override void WhenLoaded()
    {
        var builder = new MeshBuilder([.. _palette.Values]);
        foreach (var box in _boxes)
        {
            foreach (var placement in box.Placements())
                builder.AddBox(placement * Matrix4x4.CreateScale(_unit), Paint(box.Paint), box.Taper);
        }

        foreach (var map in _maps)
        {
            var blocks = map.ReadBlocks(Paint);
            var corner = map.At - new Vector3(blocks.GetLength(0), 0, blocks.GetLength(2)) * map.BlockSize / 2;
            builder.AddBlocks(blocks, corner * _unit, map.BlockSize * _unit);
        }

        Mesh = builder.Build();
    }

    private Material Paint(char key) =>
        _palette.GetValueOrDefault(key) ?? throw new FormatException($"'{key}' is not in the palette");
}
