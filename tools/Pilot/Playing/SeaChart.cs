namespace Quorvel.Pilot.Playing;

/// <summary>The level as a grid of costs, and the cheapest way from the boat to every part of it.</summary>
internal sealed class SeaChart
{
    // Nothing is quite forbidden, so that a boat which finds itself in a tight spot is still shown the way out.
    private const float Solid = 2000, Narrow = 25, Wary = 6, Shore = 1.5f;
    private const int LookAhead = 4;

    private readonly Vector3 _corner;
    private readonly int _length, _width;
    private readonly float[] _groundCosts, _costs, _distances;
    private readonly int[] _previous;
    private readonly PriorityQueue<int, float> _frontier = new();

    public SeaChart(Bounds area)
    {
        (_corner, _length, _width) = (area.Min with { Y = 0 }, (int)area.Size.X + 1, (int)area.Size.Z + 1);
        int cells = _length * _width;
        (_groundCosts, _costs, _distances) = (new float[cells], new float[cells], new float[cells]);
        _previous = new int[cells];
    }

    /// <summary>Notes what a hull of this radius cannot pass.</summary>
    public void DrawObstacles(IEnumerable<Bounds> obstacles, float hullRadius)
    {
        Array.Fill(_groundCosts, 1);
        foreach (var obstacle in obstacles)
        {
            Mark(_groundCosts, obstacle, hullRadius + 2, Shore);
            Mark(_groundCosts, obstacle, hullRadius + 0.3f, Narrow);
            Mark(_groundCosts, obstacle, hullRadius * 0.6f, Solid);
        }
    }

    /// <summary>Works out the ways from a point, keeping clear of the hazards where that is no great detour.</summary>
    public void Survey(Vector3 from, IEnumerable<(Bounds Area, float Clearance)> hazards)
    {
        _groundCosts.CopyTo(_costs, 0);
        foreach (var (area, clearance) in hazards)
        {
            Mark(_costs, area, clearance + 1.5f, Shore);
            Mark(_costs, area, clearance, Wary);
            Mark(_costs, area, clearance / 2, Narrow);
        }

        Array.Fill(_distances, float.PositiveInfinity);
        int start = CellAt(from);
        (_distances[start], _previous[start]) = (0, start);
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out int cell, out float distance))
        {
            if (distance <= _distances[cell])
                Spread(cell);
        }
    }

    /// <summary>What it costs to get there, in lengths of open water.</summary>
    public float CostTo(Vector3 point) => _distances[CellAt(point)];

    public bool CanReach(Vector3 point) => CostTo(point) < Solid;

    /// <summary>The point a little way along the cheapest route from the boat to the goal.</summary>
    public Vector3 NextMark(Vector3 boat, Vector3 goal)
    {
        var mark = goal;
        for (int cell = CellAt(goal); _previous[cell] != cell; cell = _previous[cell])
        {
            mark = CenterOf(cell);
            if (Vector3.Distance(mark, boat) < (_costs[cell] > 1 ? LookAhead / 2f : LookAhead))
                break;
        }

        return mark;
    }

    private void Spread(int cell)
    {
        var (x, z) = Math.DivRem(cell, _width);
        for (int nextX = Math.Max(x - 1, 0); nextX <= Math.Min(x + 1, _length - 1); nextX++)
        {
            for (int nextZ = Math.Max(z - 1, 0); nextZ <= Math.Min(z + 1, _width - 1); nextZ++)
            {
                int next = nextX * _width + nextZ;
                float distance = _distances[cell] + _costs[next] * (nextX == x || nextZ == z ? 1 : 1.414f);
                if (distance >= _distances[next])
                    continue;

                (_distances[next], _previous[next]) = (distance, cell);
                _frontier.Enqueue(next, distance);
            }
        }
    }

    private void Mark(float[] costs, Bounds area, float reach, float cost)
    {
        var (min, max) = (area.Min with { Y = 0 }, area.Max with { Y = 0 });
        var (firstX, firstZ) = Math.DivRem(CellAt(min - new Vector3(reach)), _width);
        var (lastX, lastZ) = Math.DivRem(CellAt(max + new Vector3(reach)), _width);
        for (int x = firstX; x <= lastX; x++)
        {
            for (int cell = x * _width + firstZ; cell <= x * _width + lastZ; cell++)
            {
                var center = CenterOf(cell);
                if (costs[cell] < cost && Vector3.Distance(center, Vector3.Clamp(center, min, max)) <= reach)
                    costs[cell] = cost;
            }
        }
    }

    private int CellAt(Vector3 point) =>
        Math.Clamp((int)MathF.Round(point.X - _corner.X), 0, _length - 1) * _width
        + Math.Clamp((int)MathF.Round(point.Z - _corner.Z), 0, _width - 1);

    private Vector3 CenterOf(int cell) => _corner + new Vector3(cell / _width, 0, cell % _width);
}
