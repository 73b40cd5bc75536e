using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>
/// Blocks on a grid, which many objects may share: as one mesh while intact, and as a plan of voxels.
/// </summary>
public sealed class VoxelShape
{
    public const float VoxelSize = 0.5f;

    private readonly Dictionary<Vector3, int> _indexes = [];
    private readonly List<Block> _blocks = [];

    /// <param name="grid">Indexed [x, y, z], with null for air. The origin is the centre of its underside.</param>
    public VoxelShape(Material?[,,] grid)
    {
        var corner = new Vector3(grid.GetLength(0), 0, grid.GetLength(2)) * -VoxelSize / 2;
        Mesh = new MeshBuilder().AddBlocks(grid, corner, VoxelSize).Build();
        for (int y = 0; y < grid.GetLength(1); y++)
        {
            for (int x = 0; x < grid.GetLength(0); x++)
            {
                for (int z = 0; z < grid.GetLength(2); z++)
                {
                    if (grid[x, y, z] is not { } material)
                        continue;

                    var cell = new Vector3(x, y, z);
                    _indexes[cell] = _blocks.Count;
                    _blocks.Add(new Block(cell, corner + (cell + new Vector3(0.5f)) * VoxelSize, material));
                }
            }
        }
    }

    public Mesh Mesh { get; }

    /// <summary>Lowest first. Saves go by this order.</summary>
    public IReadOnlyList<Block> Blocks => _blocks;

    /// <returns>-1 for air.</returns>
    public int IndexAt(Vector3 cell) => _indexes.GetValueOrDefault(cell, -1);

    public readonly record struct Block(Vector3 Cell, Vector3 Position, Material Material);
}
