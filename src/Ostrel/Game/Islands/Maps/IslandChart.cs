namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>Reads a map of characters into the plans of its pieces. The same map always gives the same plans.</summary>
public sealed class IslandChart
{
    private const char Sea = '.';

    private readonly string[] _lines;
    private readonly Site?[,] _cells;
    private readonly List<Site> _sites = [];

    public IslandChart(string map, IslandLegend legend)
    {
        _lines = map.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (_lines.Length == 0 || _lines.Any(line => line.Length != _lines[0].Length))
            throw new FormatException("a map needs lines of one length");

        _cells = new Site?[_lines.Length, _lines[0].Length];
        for (int x = 0; x < _lines.Length; x++)
        {
            for (int z = 0; z < _lines[x].Length; z++)
            {
                if (_lines[x][z] != Sea && _cells[x, z] is null)
                    Claim(x, z, legend[_lines[x][z]]);
            }
        }
    }

    /// <summary>In reading order. Saves go by it.</summary>
    public IReadOnlyList<Site> Sites => _sites;

    /// <summary>Where a site's centre lies, seen from the centre of the map.</summary>
    public Vector3 PositionOf(Site site) =>
        new(site.X + (site.Kind.Size - _lines.Length) / 2f, 0, site.Z + (site.Kind.Size - _lines[0].Length) / 2f);

    /// <summary>What lies along a site's four sides, with none for the sea.</summary>
    public IEnumerable<Site?> Around(Site site)
    {
        for (int i = 0; i < site.Kind.Size; i++)
        {
            yield return At(site.X - 1, site.Z + i);
            yield return At(site.X + site.Kind.Size, site.Z + i);
            yield return At(site.X + i, site.Z - 1);
            yield return At(site.X + i, site.Z + site.Kind.Size);
        }
    }

    public PiecePlan PlanOf(Site site)
    {
        var (tops, props) = (site.Kind.Ground.Top, site.Kind.Props);
        var top = tops[(int)(site.Shade * tops.Length)];
        var prop = props.Length > 0 ? props[site.Pick(props.Length)] : null;
        return new PiecePlan(site.Kind, site.Height, top, prop, prop is null ? FindWornCorner(site) : null);
    }

    private Site? At(int x, int z) =>
        x >= 0 && z >= 0 && x < _cells.GetLength(0) && z < _cells.GetLength(1) ? _cells[x, z] : null;

    private void Claim(int firstX, int firstZ, PieceKind kind)
    {
        char key = _lines[firstX][firstZ];
        if (kind.Size < 1 || kind.Height < 1)
            throw new FormatException($"'{key}' needs a size and a height of at least 1");

        _sites.Add(new Site(firstX, firstZ, kind));
        for (int x = firstX; x < firstX + kind.Size; x++)
        {
            for (int z = firstZ; z < firstZ + kind.Size; z++)
            {
                if (_lines.ElementAtOrDefault(x)?.ElementAtOrDefault(z) != key || _cells[x, z] is not null)
                    throw new FormatException($"'{key}' in map line {firstX + 1} needs a square of {kind.Size}");

                _cells[x, z] = _sites[^1];
            }
        }
    }

    /// <summary>The corner that juts out over lower ground on both its sides, if there is just one.</summary>
    private (int X, int Z)? FindWornCorner(Site site)
    {
        bool back = Drops(-1, 0), front = Drops(1, 0), left = Drops(0, -1), right = Drops(0, 1);
        return site.Kind.Size == 1 && back != front && left != right ? (front ? 1 : 0, right ? 1 : 0) : null;

        bool Drops(int x, int z) => (At(site.X + x, site.Z + z)?.Height ?? 0) < site.Height;
    }

    /// <summary>The place of one piece: its first line and column, and its kind.</summary>
    public sealed record Site(int X, int Z, PieceKind Kind)
    {
        public int Height => Kind.Height + Pick(Kind.Rough + 1);

        /// <summary>From 0 to just under 1: broad patches where two waves cross, with speckled edges.</summary>
        public float Shade =>
            0.35f + 0.175f * (MathF.Sin(X * 0.7f + Z * 0.3f) + MathF.Sin(Z * 0.8f - X * 0.4f)) + 0.003f * Pick(100);

        /// <summary>A number below the count that looks random, but depends on the place alone.</summary>
        public int Pick(int count)
        {
            uint mixed = (uint)(X * 73_856_093 ^ Z * 19_349_663 ^ count * 83_492_791);
            return (int)(((mixed ^ mixed >> 15) * 2_246_822_519 >> 16) % count);
        }
    }
}
