namespace Quorvel.Engine.Navigation;

/// <summary>How far a path gets: nowhere, as near to the target as the ground allows, or all the way.</summary>
public enum PathStatus { None, Partial, Complete }

/// <summary>A walk over a navigation surface, which can be filled again and again.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = [];

    /// <summary>The start, every turn and the end, at the height of the ground.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    public PathStatus Status { get; private set; }

    /// <summary>Finds the way on the surface nearest to the start; false when there is no ground to walk on.</summary>
    public bool Calculate(Vector3 from, Vector3 target)
    {
        _corners.Clear();
        Status = NavigationSurface.FinderNear(from)?.Find(from, target, _corners) ?? PathStatus.None;
        return Status != PathStatus.None;
    }
}
