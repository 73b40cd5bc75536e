using Quorvel.Engine.Tweens;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>A building that draws the boat into its berth and holds it there while a menu is open.</summary>
public abstract class MenuBuilding : BuildingBase
{
    // The stick is still held as the boat arrives, so for this long it does not count as a wish to leave.
    [Designer] private float _minStayTime = 0.5f;
    [Designer] private float _tweenDuration = 0.3f;
    [Designer] private SceneObject _targetBoatTween = null!;

    private bool _isAnimationEnded;
    private Routine? _stay;
    private Tween? _move;
    private Tween? _turn;

    public Boat? ContainedBoat { get; set; }

    /// <summary>Whether steering away closes the menu.</summary>
    protected abstract bool IsAutoCloseWhenMove { get; }

    public virtual bool TryExitBoat()
    {
        if (ContainedBoat is not { } boat)
            return false;

        _stay?.Stop();
        _move?.Kill();
        _turn?.Kill();
        boat.Movement.MovementDirectionChanged -= MovementOnMovementDirectionChanged;
        boat.Movement.Enabled = boat.CurrentDamageable.IsAlive;
        OnMenuClosed();
        ContainedBoat = null;
        return true;
    }

    public void MovementOnMovementDirectionChanged(Vector2 direction)
    {
        if (direction.LengthSquared() >= 1e-10f && IsAutoCloseWhenMove)
            TryExitBoat();
    }

    protected override void OnPlayerBoatEnterToBuilding(Boat boat)
    {
        if (ContainedBoat is not null)
            return;

        ContainedBoat = boat;
        var movement = boat.Movement;
        movement.Enabled = false;
        _stay = InvokeAtTime(
            _minStayTime, () => movement.MovementDirectionChanged += MovementOnMovementDirectionChanged);

        _isAnimationEnded = false;
        _move = movement.Rb.TweenPosition(_targetBoatTween.Position, _tweenDuration).WhenComplete(() =>
        {
            _isAnimationEnded = true;
            OnMenuOpened();
        });
        _turn = movement.Rb.TweenRotation(_targetBoatTween.Rotation, _tweenDuration);
    }

    protected override void OnPlayerBoatExitToBuilding(Boat boat)
    {
        // A hull that has only just touched the berth swings clear of it again as it is turned to moor.
        if (_isAnimationEnded)
            TryExitBoat();
    }

    protected override void EveryPhysicsStep()
    {
        if (!ContainedBoat.IsLive())
            return;

        if (!ContainedBoat.CurrentDamageable.IsAlive)
        {
            TryExitBoat();
            return;
        }

        var body = ContainedBoat.Movement.Rb;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (_isAnimationEnded)
            (body.Object.Position, body.Object.Rotation) = (_targetBoatTween.Position, _targetBoatTween.Rotation);
    }

    protected abstract void OnMenuOpened();

    protected abstract void OnMenuClosed();
}
