namespace Quorvel.Engine.Rendering;

/// <summary>Gathers boxes and grids of blocks into one mesh. Materials get their slots in order of first use.</summary>
public sealed class MeshBuilder(params ReadOnlySpan<Material> firstSlots)
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<MeshFace> _faces = [];
    private readonly List<Material> _materials = [.. firstSlots];

    public Mesh Build() => new([.. _vertices], [.. _faces], [.. _materials]);

    /// <summary>Adds one face, whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder AddFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Material material) =>
        AddFace([a, b, c, d], material, Vector2.One);

    public MeshBuilder AddBox(Vector3 center, Vector3 size, Material material) =>
        AddBox(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), material, Vector2.One);

    /// <summary>Adds a placed unit cube, with its top narrowed along x and z to the shares in the taper.</summary>
    public MeshBuilder AddBox(in Matrix4x4 placement, Material material, Vector2 taper)
    {
        bool isMirrored = placement.GetDeterminant() < 0;
        var top = new Vector3(taper.X, 1, taper.Y);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var side in Side.All)
        {
            side.GetCorners(new Vector3(-0.5f), Vector2.One, corners);
            foreach (ref var corner in corners)
                corner = Vector3.Transform(corner.Y > 0 ? corner * top : corner, placement);
            if (isMirrored)
                corners.Reverse();
            AddFace(corners, material, Vector2.One);
        }

        return this;
    }

    /// <summary>
    /// Adds the outside of a grid of blocks, indexed [x, y, z] with null for air. Buried faces are left out, and
    /// neighbouring faces of one material become one. The corner is the lowest one of block [0, 0, 0].
    /// </summary>
    public MeshBuilder AddBlocks(Material?[,,] blocks, Vector3 corner, float blockSize)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var side in Side.All)
        {
            var open = new Material?[blocks.GetLength(side.AxisU), blocks.GetLength(side.AxisV)];
            for (int depth = 0; depth < blocks.GetLength(side.Axis); depth++)
            {
                FindOpenFaces(blocks, side, depth, open);
                for (int v = 0; v < open.GetLength(1); v++)
                {
                    for (int u = 0; u < open.GetLength(0); u++)
                    {
                        if (open[u, v] is not { } material)
                            continue;

                        var size = TakeRectangle(open, u, v);
                        side.GetCorners(side.Cell(depth, u, v), size, corners);
                        foreach (ref var point in corners)
                            point = corner + point * blockSize;
                        AddFace(corners, material, side.IsPositive ? size : new Vector2(size.Y, size.X));
                    }
                }
            }
        }

        return this;
    }

    private MeshBuilder AddFace(ReadOnlySpan<Vector3> corners, Material material, Vector2 blocks)
    {
        if (!_materials.Contains(material))
            _materials.Add(material);

        // Each face shows another patch of the pattern, so that no two look alike.
        var firstBlock = new Vector2(_faces.Count * 7 % 61, _faces.Count * 11 % 53);
        _faces.Add(new MeshFace(_materials.IndexOf(material), firstBlock, blocks));
        _vertices.AddRange(corners);
        return this;
    }

    private static void FindOpenFaces(Material?[,,] blocks, Side side, int depth, Material?[,] open)
    {
        int beyond = depth + (side.IsPositive ? 1 : -1);
        bool isOutermost = beyond < 0 || beyond == blocks.GetLength(side.Axis);
        for (int u = 0; u < open.GetLength(0); u++)
        {
            for (int v = 0; v < open.GetLength(1); v++)
                open[u, v] = isOutermost || At(side.Cell(beyond, u, v)) is null ? At(side.Cell(depth, u, v)) : null;
        }

        Material? At(Vector3 cell) => blocks[(int)cell.X, (int)cell.Y, (int)cell.Z];
    }

    /// <summary>
    /// Clears the largest run of equal faces that starts at a cell, grown row by row, and gives its size.
    /// </summary>
    private static Vector2 TakeRectangle(Material?[,] open, int u, int v)
    {
        var material = open[u, v];
        int width = RunLength(v), height = 0;
        for (; v + height < open.GetLength(1) && RunLength(v + height) >= width; height++)
        {
            for (int i = 0; i < width; i++)
                open[u + i, v + height] = null;
        }

        return new Vector2(width, height);

        int RunLength(int row)
        {
            int length = 0;
            while (u + length < open.GetLength(0) && open[u + length, row] == material)
                length++;
            return length;
        }
    }

    /// <summary>One of the six sides of a block, with the two axes that run along it.</summary>
    private readonly record struct Side(int Axis, bool IsPositive)
    {
        public static readonly Side[] All =
            [new(0, false), new(0, true), new(1, false), new(1, true), new(2, false), new(2, true)];

        public int AxisU => (Axis + 1) % 3;
        public int AxisV => (Axis + 2) % 3;

        public Vector3 Cell(float depth, float u, float v) =>
            new Vector3(depth).WithAxis(AxisU, u).WithAxis(AxisV, v);

        public void GetCorners(Vector3 cell, Vector2 size, Span<Vector3> corners)
        {
            Vector3 u = Cell(0, size.X, 0), v = Cell(0, 0, size.Y);
            corners[0] = IsPositive ? cell + Cell(1, 0, 0) : cell;
            corners[1] = corners[0] + (IsPositive ? u : v);
            corners[2] = corners[0] + u + v;
            corners[3] = corners[0] + (IsPositive ? v : u);
        }
    }
}
