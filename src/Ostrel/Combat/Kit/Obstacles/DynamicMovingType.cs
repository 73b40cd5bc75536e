using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Combat.Kit.Obstacles;

/// <summary>Turns an obstacle's value into a pose.</summary>
public abstract class DynamicMovingType
{
    private bool _isInit;

    public Body Handler { get; set; } = null!;
    public DynamicObstacle Target { get; set; } = null!;

    /// <summary>Only the first call counts.</summary>
    public void Init(Body handler, DynamicObstacle executor)
    {
        if (_isInit)
            return;

        (Handler, Target) = (handler, executor);
        OnInit();
        _isInit = true;
    }

    public abstract void Update(float normalValue);

    public virtual void DrawGizmos() { }

    protected virtual void OnInit() { }
}

/// <summary>A motion that knows the value at which it has the pose it began with.</summary>
public interface IInverseValue
{
    float GetValue { get; }
}
