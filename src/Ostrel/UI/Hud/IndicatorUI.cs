using Quorvel.Engine.Cameras;
using Quorvel.Engine.UI;
using Quorvel.Foundation.Pools;
using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>A short-lived text that follows an object of the world on the screen.</summary>
public sealed class IndicatorUI : ExtendedSceneComponent
{
    [Designer] private Vector3 _appearOffsetRange;
    [Designer] private Label _text = null!;

    private SceneObject? _attachedTransform;
    private Vector3 _offset;
    private float _returnsAt;

    public event Action<IndicatorUI>? OnReturnedToPool;

    [Designer] public float LifeTime { get; set; } = 1;
    [Designer] public EventList OnStartAnimation { get; } = new();

    public ObjectPoolOld<IndicatorUI>? Pool { get; set; }

    public void OnTakeFromPool()
    {
        if (!Object.IsLive())
            return;

        Object.SetActive(true);
        OnStartAnimation.Invoke();
        _returnsAt = Clock.Time + LifeTime;
    }

    public void Initilaze(string text, SceneObject attachedTransform)
    {
        _attachedTransform = attachedTransform;
        _text.Text = text;
        var range = _appearOffsetRange;
        _offset = new(Dice.Range(-range.X, range.X), Dice.Range(-range.Y, range.Y), Dice.Range(-range.Z, range.Z));
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (!_attachedTransform.IsLive())
            return;

        // Behind the camera a point is projected mirrored, perhaps right into the picture.
        var point = Camera.Main.WorldToScreen(_attachedTransform.Position + _offset);
        Object.Position = point with { Z = 0 };
        Object.LocalScale = point.Z > 0 ? Vector3.One : Vector3.Zero;
    }

    public void OnReturnToPool()
    {
        // A pooled text would otherwise keep what it followed, and with it a level that has ended.
        _attachedTransform = null;
        Object.SetActive(false);
        Pool?.Return(this);
        OnReturnedToPool?.Invoke(this);
    }

    protected override void WhenCreated() => Object.SetActive(false);

    // Timed here rather than by a routine each, since a fight pops up several texts a second.
    protected override void AfterFrame()
    {
        if (Clock.Time >= _returnsAt)
            OnReturnToPool();
        else
            UpdatePosition();
    }
}
