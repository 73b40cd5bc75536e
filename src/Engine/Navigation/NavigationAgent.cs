namespace Quorvel.Engine.Navigation;

/// <summary>Finds ways over the navigation surfaces for its object, and walks them unless its owner does.</summary>
public sealed class NavigationAgent : SceneComponent
{
    private readonly NavigationPath _route = new();
    private Vector3? _detachedPosition;
    private int _corner;

    [Designer] public float Speed { get; set; } = 3.5f;
    [Designer] public bool UpdatePosition { get; set; } = true;
    [Designer] public bool UpdateRotation { get; set; } = true;

    /// <summary>Where the agent stands: at its object, unless it was told not to move the object.</summary>
    public Vector3 NextPosition
    {
        get => UpdatePosition ? Object.Position : _detachedPosition ?? Object.Position;
        set
        {
            if (UpdatePosition)
                Object.Position = value;
            else
                _detachedPosition = value;
        }
    }

    public bool IsWalking => _corner < _route.Corners.Count;

    public bool CalculatePath(Vector3 target, NavigationPath path) => path.Calculate(NextPosition, target);

    public bool WalkTo(Vector3 target)
    {
        _corner = 0;
        return CalculatePath(target, _route);
    }

    protected override void EveryFrame()
    {
        for (float stride = Speed * Clock.Delta; IsWalking && stride > 0;)
        {
            var way = _route.Corners[_corner] - NextPosition;
            float length = way.Length();
            if (length <= stride)
                NextPosition = _route.Corners[_corner++];
            else
                NextPosition += way * (stride / length);

            stride -= length;
            if (UpdateRotation)
                Object.LookAt(Object.Position + way with { Y = 0 });
        }
    }
}
