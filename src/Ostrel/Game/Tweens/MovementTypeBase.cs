namespace Quorvel.Ostrel.Game.Tweens;

/// <summary>The shape of a path from a start point to a target that may move.</summary>
public abstract class MovementTypeBase
{
    /// <summary>Units per second along the straight line that joined start and target when the trip began.</summary>
    public float Speed { get; set; } = 5;

    public Vector3 InitialPosition { get; private set; }
    public float Distance { get; private set; }

    /// <summary>The share of the path covered per second.</summary>
    public float StepScale { get; private set; }

    public float Progress { get; protected set; }

    public void Init(Vector3 initialPosition, Vector3 targetPosition)
    {
        InitialPosition = initialPosition;
        Distance = Vector3.Distance(initialPosition, targetPosition);
        Progress = 0;
        StepScale = Speed / Distance;
        OnInit();
    }

    public abstract Vector3 NextPosition(Vector3 targetPosition, float delta);

    protected abstract void OnInit();
}
