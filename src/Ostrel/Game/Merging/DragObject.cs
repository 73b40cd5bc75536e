using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Makes its object follow the pointer over the ground until the pointer is let go.</summary>
public sealed class DragObject : SceneComponent
{
    private const float MaxDistance = 900;

    private static readonly CastHit[] _raycastContainer = new CastHit[32];

    [Designer] private LayerMask _groundMask;
    [Designer] private Vector3 _offset;
    [Designer] private readonly CallbackEvents _events = new();
    [Designer] private RaycastMethod _raycastMethod;
    [Designer] private float _smoothTime;
    [Designer] private float _maxSpeed = float.PositiveInfinity;
    [Designer] private float _minYPos;
    [Designer] private Vector3 _boxCastSize;
    [Designer] private float _castRadius;
    private bool _isDrag;
    private bool _isActive;
    private float _lastRaycastPoint;
    private int _lastHitsCount;
    private Vector3 _dragVelocity;

    /// <summary>The shape that is cast from the camera to find the ground.</summary>
    public enum RaycastMethod { Box, Sphere, Single }

    /// <summary>Whether a press on the object starts a drag. Switching it on starts one at once.</summary>
    public bool Active
    {
        get => _isActive;
        set
        {
            _isActive = value;
            if (value)
                StartDrag();
        }
    }

    /// <summary>What lay under the pointer at the last cast, nearest first.</summary>
    public ReadOnlySpan<CastHit> LastHits => _raycastContainer.AsSpan(0, _lastHitsCount);

    private static Ray PointerRay => Camera.Main.ScreenRay(Pointer.Position);

    public Collider[] GetCollidersContainer() => Array.ConvertAll(LastHits.ToArray(), hit => hit.Collider);

    /// <summary>Lets go without waiting for the pointer.</summary>
    public void EndDrag()
    {
        if (!_isDrag)
            return;

        _isDrag = false;
        _events.EndDrag.Invoke();
    }

    protected override void EveryFrame()
    {
        if (_isActive && !_isDrag && IsPressed())
            StartDrag();

        if (Pointer.WasReleased)
            EndDrag();

        if (_isDrag)
            Follow();
        else
            Enabled = _isActive;
    }

    private bool IsPressed() =>
        Pointer.WasPressed && PhysicsWorld.Raycast(PointerRay, out var hit) && hit.Object == Object;

    private void StartDrag()
    {
        (Enabled, _isDrag, _dragVelocity) = (true, true, Vector3.Zero);

        // The shared buffer still holds the hits of whatever was dragged last.
        FindGround();
        _events.StartDrag.Invoke();
    }

    private void Follow()
    {
        var target = FindGround() + _offset;
        target.Y = MathF.Max(_minYPos, target.Y);
        Object.Position = Object.Position.SpringTowards(target, ref _dragVelocity, _smoothTime, _maxSpeed, Clock.Delta);
    }

    private Vector3 FindGround()
    {
        var ray = PointerRay;
        _lastHitsCount = _raycastMethod switch
        {
            RaycastMethod.Box =>
                PhysicsWorld.BoxCast(ray, _boxCastSize / 2, _raycastContainer, MaxDistance, _groundMask),
            RaycastMethod.Sphere =>
                PhysicsWorld.SphereCast(ray, _castRadius, _raycastContainer, MaxDistance, _groundMask),
            RaycastMethod.Single => PhysicsWorld.Raycast(ray, _raycastContainer, MaxDistance, _groundMask),
            _ => 0,
        };

        foreach (var hit in LastHits)
        {
            if (hit.Object != Object)
                _lastRaycastPoint = hit.Distance;
        }

        return ray.At(_lastRaycastPoint);
    }

    /// <summary>What content does when a drag starts and ends.</summary>
    public sealed class CallbackEvents
    {
        public readonly EventList StartDrag = new();
        public readonly EventList EndDrag = new();
    }
}
