namespace Quorvel.Engine.Scenes;

// Position, rotation and scale. Scales multiply axis by axis, so a turned child is never sheared.
public sealed partial class SceneObject
{
    private Vector3 _localPosition, _position;
    private Quaternion _localRotation = Quaternion.Identity, _rotation;
    private Vector3 _localScale = Vector3.One, _scale;
    private bool _isPlacementStale = true;

    // A boat is moved several times in a frame, and its thousand voxels need to hear of that only once.
    private bool _hasPlacedChild;

    // A chain through the running components that mind a move, so that a moving cargo touches none of the others.
    private SceneComponent? _firstWatcher;

    public Vector3 LocalPosition { get => _localPosition; set => Place(ref _localPosition, value); }
    public Quaternion LocalRotation { get => _localRotation; set => Place(ref _localRotation, Unit(value)); }
    public Vector3 LocalScale { get => _localScale; set => Place(ref _localScale, value); }
    public Vector3 LocalEuler { get => LocalRotation.Euler; set => LocalRotation = Quaternion.FromEuler(value); }

    public Vector3 Position
    {
        get => Placed()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed()._rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Scale => Placed()._scale;
    public Vector3 Euler { get => Rotation.Euler; set => Rotation = Quaternion.FromEuler(value); }
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.Between(Vector3.Up, value); }
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Looking(value); }

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.Translation = _position;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + _rotation * (_scale * localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - _position), _scale);

    /// <summary>Turns the forward axis to a point; a point at the object itself changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(point - Position, up);
    }

    internal void RelinkWatchers()
    {
        _firstWatcher = null;
        for (int i = _components.Length - 1; i >= 0; i--)
        {
            if (_components[i] is { IsRunning: true, WatchesMoves: true } watcher)
                (watcher.NextWatcher, _firstWatcher) = (_firstWatcher, watcher);
        }
    }

    // An axis of scale 0 has no inverse; everything on it is at 0.
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private static Quaternion Unit(Quaternion rotation) =>
        rotation == default ? Quaternion.Identity : Quaternion.Normalize(rotation);

    private void Place<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePlacement();
    }

    private SceneObject Placed()
    {
        if (!_isPlacementStale)
            return this;

        _isPlacementStale = false;
        Parent?._hasPlacedChild = true;
        (_position, _rotation, _scale) = Parent is null
            ? (_localPosition, _localRotation, _localScale)
            : (Parent.ToWorld(_localPosition), Parent._rotation * _localRotation, Parent._scale * _localScale);
        return this;
    }

    private void InvalidatePlacement()
    {
        // All that lies under a stale object is stale already, and has been told.
        if (_isPlacementStale)
            return;

        _isPlacementStale = true;
        if (_hasPlacedChild)
        {
            _hasPlacedChild = false;
            for (int i = 0; i < _children?.Count; i++)
                _children[i].InvalidatePlacement();
        }

        for (var watcher = _firstWatcher; watcher is not null; watcher = watcher.NextWatcher)
            watcher.WhenMoved();
    }
}
