/*
 * Moves its object towards _movePoint at _speed units a second, in local or world coordinates.
 * StartMoveToPoint sets the goal and clears _isFinished, which lets EveryFrame work until the
 * object is near enough. ReturnBack aims at the local position noted in FirstFrame, so it needs
 * that to have run.
 */
namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Slides its object to a point, and back on request.</summary>
public sealed class MoveToPoint : SceneComponent
{
    private const float ArrivalDistance = 0.86f;

    [Designer] private Vector3 _movePoint;
    [Designer] private float _speed = 5;
    [Designer] private bool _isNeedUseLocalCoords = true;

    private Vector3 _initPosition;
    private bool _isFinished = true;

    public void StartMoveToPoint(Vector3 point, float speed, bool useLocalCoords) =>
        (_movePoint, _speed, _isNeedUseLocalCoords, _isFinished) = (point, speed, useLocalCoords, false);

    public void ReturnBack(float speed) => StartMoveToPoint(_initPosition, speed, useLocalCoords: true);

    protected override void FirstFrame()
    {
        _initPosition = Object.LocalPosition;
        // A zero point counts as no goal, and the object then waits for StartMoveToPoint.
        if (_movePoint != Vector3.Zero)
            _isFinished = false;
    }

    protected override void EveryFrame()
    {
        if (_isFinished)
            return;

        var position = _isNeedUseLocalCoords ? Object.LocalPosition : Object.Position;
        position = position.MoveTowards(_movePoint, _speed * Clock.Delta);
        if (_isNeedUseLocalCoords)
            Object.LocalPosition = position;
        else
            Object.Position = position;

        // The object stops within 0.86 of the point and is not snapped onto it.
        _isFinished = Vector3.Distance(position, _movePoint) < ArrivalDistance;
    }
}
