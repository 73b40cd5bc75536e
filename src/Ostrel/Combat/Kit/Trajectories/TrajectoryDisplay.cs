/*
 * Draws a calculated flight with a fixed set of balls and one end marker, all made once at
 * creation and then only moved, shown or hidden. An update sends the designer's launch to
 * ShowTrajectory, which asks one of two calculations for points, places balls on some of them and
 * hides the rest. Creation must come first, since every later step uses those copies.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Combat.Kit.Trajectories;

/// <summary>Shows a flight as a row of balls, with a marker where it first hits something.</summary>
public sealed class TrajectoryDisplay : TrajectoryBase
{
    [Designer] private SceneObject _bulletTemplate = null!;
    [Designer] private SceneObject _target = null!;
    [Designer] private Vector3 _velocity;
    [Designer] private Vector3 _angularVelocity;

    private SceneObject[] _instances = [];
    private SceneObject _endMarkerInstance = null!;
    private PhysicCalculation _physicCalculation = null!;
    private MathCalculation _math = null!;

    [Designer] public bool UsePhysicMode { get; set; }

    private static TrajectoryConfig Config => TrajectoryConfig.Instance;

    public override void EnableTrajectory() => _target.SetActive(true);

    /// <summary>Shows the designer's launch, whatever point is aimed at.</summary>
    public override void UpdateTrajectory(Vector3 targetPos) =>
        ShowTrajectory(_bulletTemplate, Object.Position, _velocity, _angularVelocity);

    public override void DisableTrajectory()
    {
        HideBalls(from: 0);
        _endMarkerInstance.SetActive(false);
        _target.SetActive(false);
    }

    /// <summary>
    /// The flight belongs to the calculation and is overwritten by its next call, so it is read
    /// here at once and not kept.
    /// </summary>
    public void ShowTrajectory(SceneObject template, Vector3 origin, Vector3 speed, Vector3 angularVelocity)
    {
        TrajectoryCalculationBase calculation = UsePhysicMode ? _physicCalculation : _math;
        var flight = calculation.ShowTrajectory(template, origin, speed, angularVelocity);
        // This index is inclusive: a flight cut short at point 42 may still have a ball on point
        // 42, but none beyond it.
        int last = flight.SecondCollisionPointIndex ?? flight.Points.Length - 1;
        // A step of zero or less would keep the loop on the same point, so the stride becomes the
        // whole flight and only point 0 gets a ball. With 100 points and a step of 5, balls go on
        // 0, 5, 10 and so on up to 95, if there are 20 of them.
        int stride = Config.EmitBallEachSimulationStep > 0 ? Config.EmitBallEachSimulationStep : flight.Points.Length;
        int shown = 0;
        for (int i = 0; i <= last && shown < _instances.Length; i += stride)
        {
            var ball = _instances[shown++];
            ball.Position = flight.Points[i];
            // The cast keeps the fraction: point 10 with 20 balls reads the curve at 0.5, where
            // integer division would give 0.
            ball.LocalScale = new Vector3(Config.SizeByDistance.Evaluate((float)i / Config.ObjectsCount));
            ball.SetActive(true);
        }

        HideBalls(from: shown);
        _endMarkerInstance.SetActive(flight.FirstCollisionPoint is not null);
        if (flight.FirstCollisionPoint is { } point)
            _endMarkerInstance.Position = point;
    }

    /// <summary>Puts the balls on a free flight, without showing or scaling them.</summary>
    public void UpdateTrajectoryBalls(Vector3 origin, Vector3 direction)
    {
        for (int i = 0; i < _instances.Length; i++)
        {
            // Ball 10 at 0.02 seconds a point stands at 0.2 seconds, where gravity has added 0.02
            // times its vector.
            float time = i * Config.TrajectorySimulationToleraste;
            _instances[i].Position = origin + direction * time + PhysicsWorld.Gravity * (time * time / 2);
        }
    }

    protected override void WhenCreated()
    {
        _instances = [.. Enumerable.Range(0, Config.ObjectsCount).Select(_ => Template.Copy(_bulletTemplate, Object))];
        _endMarkerInstance = Template.Copy(Config.EndMarkerTemplate, Object);
        (_physicCalculation, _math) = (new(), new());
        // Runs last because it hides the balls and the marker, which must exist by then.
        DisableTrajectory();
    }

    protected override void WhenDisabled() => HideBalls(from: 0);

    protected override void DrawGizmos() => Gizmos.Line(Object.Position, Object.Position + _velocity, Color.Green);

    private void HideBalls(int from)
    {
        foreach (var ball in _instances.AsSpan(from))
            ball.SetActive(false);
    }
}
