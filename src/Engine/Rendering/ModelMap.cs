namespace Quorvel.Engine.Rendering;

/// <summary>A part of a block model drawn in characters.</summary>
public sealed class ModelMap
{
    private const char Air = '.';

    /// <summary>The centre of the underside.</summary>
    public Vector3 At;

    public float BlockSize = 1;

    /// <summary>
    /// The layers side by side, lowest first, each seen from above: lines run to +x, characters to +z.
    /// </summary>
    public string Layers = null!;

    public Material?[,,] ReadBlocks(Func<char, Material> paint)
    {
        const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var lines = Layers.Split('\n', Words).Select(line => line.Split(' ', Words)).ToArray();
        if (lines.Length == 0)
            throw new FormatException("a map has no layers");

        var blocks = new Material?[lines.Length, lines[0].Length, lines[0][0].Length];
        for (int x = 0; x < lines.Length; x++)
        {
            if (lines[x].Length != blocks.GetLength(1) || lines[x].Any(row => row.Length != blocks.GetLength(2)))
                throw new FormatException($"line {x + 1} of a map does not match the size of the first layer");

            foreach (var (y, row) in lines[x].Index())
            {
                foreach (var (z, key) in row.Index())
                    blocks[x, y, z] = key == Air ? null : paint(key);
            }
        }

        return blocks;
    }
}
