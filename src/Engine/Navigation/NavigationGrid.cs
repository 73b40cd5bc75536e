using Quorvel.Engine.Physics;
using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Navigation;

/// <summary>The topmost ground of some colliders as a grid of heights, with the cells an agent can stand on.</summary>
internal sealed class NavigationGrid
{
    private const int MostCells = 4_000_000;

    private readonly Vector3 _origin;
    private readonly float _cellSize, _stepHeight;
    private readonly int _columns, _rows;
    private readonly float[] _heights;
    private readonly bool[] _walkable;

    public NavigationGrid(IReadOnlyList<Collider> colliders, NavigationSurface settings)
    {
        (_cellSize, _stepHeight) = (settings.CellSize, settings.StepHeight);
        var area = colliders.Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));

        // A rim of empty cells all round lets a neighbour be found by adding an offset, with no test for the edge.
        _origin = area.Min - new Vector3(_cellSize);
        float columns = MathF.Ceiling(area.Size.X / _cellSize) + 2, rows = MathF.Ceiling(area.Size.Z / _cellSize) + 2;
        if (!(_cellSize > 0 && columns * rows <= MostCells))
            throw new InvalidOperationException($"A cell size of {_cellSize} is too small for this surface.");

        (_columns, _rows) = ((int)columns, (int)rows);
        _heights = new float[_columns * _rows];
        _walkable = new bool[_heights.Length];
        Array.Fill(_heights, float.NegativeInfinity);
        foreach (var collider in colliders)
            Survey(collider.Measured, MathF.Cos(float.DegreesToRadians(settings.MaxSlope)));

        KeepClearOfEdges(settings.AgentRadius);
    }

    public int CellCount => _heights.Length;

    public Vector3 CenterOf(int cell) => new(
        _origin.X + (cell % _columns + 0.5f) * _cellSize,
        _heights[cell],
        _origin.Z + (cell / _columns + 0.5f) * _cellSize);

    /// <summary>The point of walkable ground nearest to a point, or none when there is no such ground.</summary>
    public (int Cell, Vector3 Point)? Nearest(Vector3 point)
    {
        // Ground right below limits how far away any nearer ground can be.
        int below = CellAt(point);
        var range = new Vector3(
            _walkable[below] ? Vector3.Distance(NearestIn(below, point), point) : float.PositiveInfinity);

        (int, Vector3)? best = null;
        float least = float.PositiveInfinity;
        foreach (int cell in CellsWithin(point - range, point + range))
        {
            if (!_walkable[cell])
                continue;

            var candidate = NearestIn(cell, point);
            float distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least)
                (best, least) = ((cell, candidate), distance);
        }

        return best;
    }

    /// <summary>The cell one step away, if an agent can walk there without cutting a corner.</summary>
    public int? Step(int cell, int across, int along)
    {
        int next = cell + across + along * _columns;
        return CanStep(cell, next) && CanStep(cell, cell + across) && CanStep(cell, cell + along * _columns)
            ? next
            : null;
    }

    /// <summary>Whether an agent can walk the straight line between two points of walkable ground.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        int cell = CellAt(from);
        int samples = (int)(Vector3.Distance(from, to) / _cellSize * 4) + 1;
        for (int i = 1; i <= samples; i++)
        {
            int next = CellAt(Vector3.Lerp(from, to, (float)i / samples));
            if (Step(cell, next % _columns - cell % _columns, next / _columns - cell / _columns) is null)
                return false;
            cell = next;
        }

        return true;
    }

    private bool CanStep(int from, int to) => _walkable[to] && Math.Abs(_heights[to] - _heights[from]) <= _stepHeight;

    private int CellAt(Vector3 point) =>
        (int)Math.Clamp((point.X - _origin.X) / _cellSize, 0, _columns - 1)
        + (int)Math.Clamp((point.Z - _origin.Z) / _cellSize, 0, _rows - 1) * _columns;

    /// <summary>The cells under a box, short of the rim.</summary>
    private IEnumerable<int> CellsWithin(Vector3 min, Vector3 max)
    {
        var (firstRow, firstColumn) = Math.DivRem(CellAt(min), _columns);
        var (lastRow, lastColumn) = Math.DivRem(CellAt(max), _columns);
        for (int row = Math.Max(firstRow, 1); row <= Math.Min(lastRow, _rows - 2); row++)
        {
            for (int column = Math.Max(firstColumn, 1); column <= Math.Min(lastColumn, _columns - 2); column++)
                yield return row * _columns + column;
        }
    }

    private Vector3 NearestIn(int cell, Vector3 point)
    {
        var reach = new Vector3(1, 0, 1) * _cellSize * 0.499f;
        return Vector3.Clamp(point, CenterOf(cell) - reach, CenterOf(cell) + reach);
    }

    /// <summary>Lowers a tile onto the collider in each cell, so that even the thinnest wall is found.</summary>
    private void Survey(ColliderEntry collider, float leastUpness)
    {
        var tile = new Vector3(_cellSize * 0.49f, 0.01f, _cellSize * 0.49f);
        foreach (int cell in CellsWithin(collider.Bounds.Min, collider.Bounds.Max))
        {
            var probe = Convex.Box(CenterOf(cell) with { Y = collider.Bounds.Max.Y + 1 }, tile);
            if (collider.Cast(probe, Vector3.Down, float.PositiveInfinity, out var hit) && hit.Point.Y > _heights[cell])
                (_heights[cell], _walkable[cell]) = (hit.Point.Y, hit.Normal.Y >= leastUpness);
        }
    }

    private void KeepClearOfEdges(float radius)
    {
        int[] sides = [1, -1, _columns, -_columns];
        var edges = Enumerable.Range(0, CellCount)
            .Where(cell => _walkable[cell] && sides.Any(side => !CanStep(cell, cell + side)))
            .ToList();

        // The edge cell itself gives the first cell's width of clearance.
        int reach = (int)MathF.Ceiling(radius / _cellSize) - 1;
        foreach (int edge in edges)
        {
            for (int along = -reach; along <= reach; along++)
            {
                for (int across = -reach; across <= reach; across++)
                {
                    int cell = edge + across + along * _columns;
                    if (across * across + along * along <= reach * (reach + 1) && cell >= 0 && cell < CellCount)
                        _walkable[cell] = false;
                }
            }
        }
    }
}
