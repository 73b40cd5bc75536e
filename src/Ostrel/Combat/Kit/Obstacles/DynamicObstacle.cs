/*
 * Turns one clamped value into a pose through MovingType. With auto move on, each physics step
 * folds the running time into 0 to 1 and assigns it to Value; otherwise other code sets Value. The
 * setter first runs Validate, which makes the body kinematic and initialises the motion on its
 * first use, and then updates the motion.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>A kinematic body whose pose follows one value from 0 to 1, which runs by itself or is set.</summary>
public sealed class DynamicObstacle : SceneComponent
{
    [Designer] private bool _autoMove = true;

    private float _value;
    private float _time;

    public enum AutoModeLoopType { PingPong, Repeat }

    [Designer] public DynamicMovingType? MovingType { get; set; }
    [Designer] public float Speed { get; set; }
    [Designer] public AutoModeLoopType AutoLoopType { get; set; }
    [Designer] public bool StartMoveFromThisPosition { get; set; } = true;
    [Designer] public Body Handler { get; set; } = null!;

    public float Value
    {
        get => _value;
        set
        {
            var motion = MovingType ?? throw new InvalidOperationException("тип передвижения не задан");
            _value = Scalar.Clamp01(value);
            // On the motion's first use this may replace _value with its starting value, which the
            // update then takes instead of the value passed in.
            Validate(motion);
            motion.Update(_value);
        }
    }

    protected override void EveryPhysicsStep()
    {
        if (!_autoMove)
            return;

        // At a time of 1.25, PingPong gives 0.75 on the way back and Repeat gives 0.25.
        Value = AutoLoopType == AutoModeLoopType.PingPong ? Scalar.PingPong(_time, 1) : Scalar.Repeat(_time, 1);
        // At a speed of 0.5, one pass from 0 to 1 takes 2 seconds.
        _time += Clock.Step * Speed;
    }

    protected override void DrawGizmos()
    {
        if (MovingType is not { } motion)
            return;

        Validate(motion);
        motion.DrawGizmos();
    }

    private void Validate(DynamicMovingType motion)
    {
        if (!Handler.IsKinematic)
        {
            Log.Warning("Динамическим препядствиям запрещено иметь физику", this);
            Handler.IsKinematic = true;
        }

        if (motion.Handler == Handler)
            return;

        motion.Init(Handler, this);
        if (!StartMoveFromThisPosition)
            return;

        // Sets the time as well, so that the automatic movement goes on from there.
        if (motion is IInverseValue inverse)
            _value = _time = inverse.GetValue;
        else
            Log.Warning("этот тип передвижение не умеет начинать движение с стартовой позиции", this);
    }
}
