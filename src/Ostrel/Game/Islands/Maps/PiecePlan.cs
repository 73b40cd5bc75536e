/*
 * Describes a piece's look and draws it as a grid of materials, ground below and prop on top.
 * IslandLegend uses the plan as a dictionary key, so whatever changes the drawing must be part of
 * the plan, or different pieces would share a shape.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>All that decides how one piece looks.</summary>
/// <param name="WornCorner">The column, along x and z, that is one voxel lower to round off an edge.</param>
public readonly record struct PiecePlan(
    PieceKind Kind, int Height, Material Top, IslandProp? Prop, (int X, int Z)? WornCorner)
{
    public const int VoxelsPerCell = 2;

    public Material?[,,] Draw()
    {
        var prop = Prop?.Blocks ?? new Material?[0, 0, 0];
        int side = Kind.Size * VoxelsPerCell;
        // A prop may overhang its ground: a size 1 piece is 2 voxels wide, so under a prop 4 wide
        // the grid is 4 and Paste sets the ground in by (4 - 2) / 2 = 1.
        int depth = Math.Max(side, prop.GetLength(0)), width = Math.Max(side, prop.GetLength(2));
        var grid = new Material?[depth, Height + prop.GetLength(1), width];
        Paste(DrawGround(side), grid, 0);
        Paste(prop, grid, Height);
        return grid;
    }

    private static void Paste(Material?[,,] part, Material?[,,] grid, int bottom)
    {
        int back = (grid.GetLength(0) - part.GetLength(0)) / 2, left = (grid.GetLength(2) - part.GetLength(2)) / 2;
        for (int x = 0; x < part.GetLength(0); x++)
        {
            for (int y = 0; y < part.GetLength(1); y++)
            {
                for (int z = 0; z < part.GetLength(2); z++)
                    grid[back + x, bottom + y, left + z] = part[x, y, z];
            }
        }
    }

    private Material?[,,] DrawGround(int side)
    {
        var strata = Kind.Ground.Strata;
        var ground = new Material?[side, Height, side];
        for (int x = 0; x < side; x++)
        {
            for (int z = 0; z < side; z++)
            {
                int height = WornCorner == (x, z) ? Height - 1 : Height;
                // With height 3 and two strata a column is strata 0, strata 1, Top. The worn
                // corner is strata 0, Top, and empty above.
                for (int y = 0; y < height; y++)
                    ground[x, y, z] = y == height - 1 ? Top : strata[y % strata.Length];
            }
        }

        return ground;
    }
}
