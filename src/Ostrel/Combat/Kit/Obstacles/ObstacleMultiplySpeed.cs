/*
 * Records the obstacle's speed on the first frame, scales it by the curve in each physics step,
 * and puts it back on disabling.
 */
namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>Varies the speed of its object's obstacle along a curve over seconds.</summary>
public sealed class ObstacleMultiplySpeed : SceneComponent
{
    [Designer] private Curve _speedMultiply = null!;

    private DynamicObstacle _dynamicObstacle = null!;
    private float? _startSpeed;
    private float _time;

    protected override void WhenCreated() => _dynamicObstacle = Object.Require<DynamicObstacle>();

    protected override void FirstFrame() => _startSpeed = _dynamicObstacle.Speed;

    protected override void EveryPhysicsStep()
    {
        // Starts from the recorded speed, so factors do not compound: 2 with a curve value of 1.5
        // stays 3.
        _dynamicObstacle.Speed = _startSpeed.GetValueOrDefault() * _speedMultiply.Evaluate(_time);
        _time += Clock.Step;
    }

    protected override void WhenDisabled()
    {
        if (_startSpeed is { } speed)
            _dynamicObstacle.Speed = speed;
    }
}
