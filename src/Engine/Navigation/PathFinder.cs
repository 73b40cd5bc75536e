/*
 * Runs an A* search over the grid's cells, then keeps only the turns a straight walk can't skip.
 * Find snaps both ends to walkable ground, lets Search fill _cameFrom, and follows that back from
 * the end cell. The working arrays and lists are reused, so one call must finish before the next
 * begins.
 */
namespace Quorvel.Engine.Navigation;

/// <summary>Searches a grid for the shortest walk and pulls it straight.</summary>
internal sealed class PathFinder(NavigationGrid grid)
{
    private readonly PriorityQueue<int, float> _open = new();
    private readonly float[] _costs = new float[grid.CellCount];
    private readonly int[] _cameFrom = new int[grid.CellCount];
    private readonly bool[] _done = new bool[grid.CellCount];
    private readonly List<Vector3> _walk = [];

    public NavigationGrid Grid => grid;

    /// <summary>Adds the corners of the way to the target, or to the nearest ground that can be reached.</summary>
    public PathStatus Find(Vector3 from, Vector3 target, List<Vector3> corners)
    {
        if (grid.Nearest(from) is not { } start || grid.Nearest(target) is not { } goal)
            return PathStatus.None;

        int end = Search(start.Cell, goal.Cell);
        _walk.Clear();
        _walk.Add(end == goal.Cell ? goal.Point : grid.CenterOf(end));
        for (int cell = end; cell != start.Cell; cell = _cameFrom[cell])
            _walk.Add(grid.CenterOf(cell));
        _walk.Add(grid.CenterOf(start.Cell));

        corners.Add(start.Point);
        // _walk runs from end to start, so counting down goes forward. A point becomes a corner
        // when the one after it is not in clear reach of the last corner.
        for (int i = _walk.Count - 1; i > 0; i--)
        {
            if (!grid.IsClear(corners[^1], _walk[i - 1]))
                corners.Add(_walk[i]);
        }

        corners.Add(_walk[0]);

        // Nearest can shift a point by 0.001 of a cell per axis, 0.00025 for a cell of 0.25, which
        // this tolerance absorbs.
        bool endsUnderTarget = ((_walk[0] - target) with { Y = 0 }).Length() < 0.01f;
        return end == goal.Cell && endsUnderTarget ? PathStatus.Complete : PathStatus.Partial;
    }

    private int Search(int start, int goal)
    {
        Array.Fill(_costs, float.PositiveInfinity);
        Array.Clear(_done);
        _open.Clear();
        _costs[start] = 0;
        _open.Enqueue(start, 0);

        // Becomes the goal once that is dequeued; if the queue runs dry first, it stays the
        // reached cell closest to the goal.
        int nearest = start;
        while (nearest != goal && _open.TryDequeue(out int cell, out _))
        {
            // Reach queues a cell again for each cheaper way, so outdated entries surface here
            // later.
            if (_done[cell])
                continue;

            _done[cell] = true;
            if (Distance(cell, goal) < Distance(nearest, goal))
                nearest = cell;

            for (int along = -1; along <= 1; along++)
            {
                for (int across = -1; across <= 1; across++)
                {
                    if (grid.Step(cell, across, along) is { } next && !_done[next])
                        Reach(next, cell, goal);
                }
            }
        }

        return nearest;
    }

    private void Reach(int cell, int from, int goal)
    {
        float cost = _costs[from] + Distance(from, cell);
        if (cost >= _costs[cell])
            return;

        (_costs[cell], _cameFrom[cell]) = (cost, from);
        _open.Enqueue(cell, cost + Distance(cell, goal));
    }

    private float Distance(int from, int to) => Vector3.Distance(grid.CenterOf(from), grid.CenterOf(to));
}
