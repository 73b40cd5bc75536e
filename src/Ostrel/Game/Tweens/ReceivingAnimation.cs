/*
 * Each PlayAnimation takes a pooled tween through TakeOff, which adds it to the list of running
 * flights, and then starts it. EveryFrame advances the flights in that list and hands ended ones
 * back to the pool. While the component is disabled no new flight begins: the object is attached
 * here and its callback runs at once.
 */
using Quorvel.Foundation.Pools;

namespace Quorvel.Ostrel.Game.Tweens;

/// <summary>Flies many objects at once on arcs into a receiver. The caller attaches each as it arrives.</summary>
public abstract class ReceivingAnimation<T> : SceneComponent where T : SceneComponent
{
    private const int PreparedFlights = 1000;
    private const float ArrivalDistance = 0.2f;

    private readonly List<MoveToTransformTween<ParabolaMovement, T>> _tweens = new(10);
    private readonly ObjectPool<MoveToTransformTween<ParabolaMovement, T>> _tweensPoolComponents = new();

    [Designer] public float Speed { get; set; }
    [Designer] public bool EnableRandomParabola { get; set; }
    [Designer] public float ParabolaArk { get; set; } = 1;
    [Designer] public float ParabolaArkMin { get; set; } = 1;
    [Designer] public float ParabolaArkMax { get; set; } = 1;

    public float GetActualParabolaArk =>
        EnableRandomParabola ? Dice.Range(ParabolaArkMin, ParabolaArkMax) : ParabolaArk;

    public void PlayAnimation(
        T target, Vector3 endPoint, bool isLookAtForward, Action<T>? endCallback = null,
        ParabolaMovement? parabolaOverride = null) =>
        TakeOff(target, endCallback)?.StartTween(
            target, endPoint, Speed, isLookAtForward ? Object : null, endCallback, parabolaOverride);

    public void PlayAnimation(
        T target, Func<Vector3> endPoint, bool isLookAtForward, Action<T>? endCallback = null,
        ParabolaMovement? parabolaOverride = null) =>
        TakeOff(target, endCallback)?.StartTween(
            target, endPoint, Speed, isLookAtForward ? Object : null, endCallback, parabolaOverride);

    /// <summary>Ends an object's flight where it is, without its callback.</summary>
    public void StopAnimation(T target)
    {
        // Stopped tweens stay in the list; EveryFrame is what removes them and returns them to the
        // pool.
        foreach (var tween in _tweens)
            if (tween.TweenObject == target)
                tween.Stop();
    }

    /// <summary>
    /// The factory reads the arc height as it makes a tween, so a random height is drawn per pooled
    /// tween and not per flight.
    /// </summary>
    protected override void WhenCreated() => _tweensPoolComponents.Initialize(
        PreparedFlights, () => new(new ParabolaMovement(GetActualParabolaArk), Vector3.Zero, ArrivalDistance));

    protected override void EveryFrame()
    {
        // By index, because an arrival callback may add flights.
        for (int i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            // A flight that was stopped, or whose object is gone, skips the snap to the target and
            // goes straight back to the pool.
            if (!tween.IsFinished && tween.TweenObject.IsLive())
            {
                if (!tween.Update(Clock.Delta))
                    continue;

                tween.TweenObjectTransform.Position = tween.TargetPosition;
            }

            _tweensPoolComponents.Return(tween);
            // Removal shifts the later flights down by one, so stepping back keeps the loop from
            // passing over one: after index 2 is removed, i becomes 1 and then 2 again.
            _tweens.RemoveAt(i--);
        }
    }

    /// <summary>A flight to start; or none when disabled, in which case the object has arrived already.</summary>
    private MoveToTransformTween<ParabolaMovement, T>? TakeOff(T target, Action<T>? endCallback)
    {
        if (!Enabled)
        {
            // The object is attached before the callback, which can thus rely on its parent. The
            // null returned below makes PlayAnimation skip StartTween.
            target.Object.SetParent(Object);
            endCallback?.Invoke(target);
            return null;
        }

        _tweens.Add(_tweensPoolComponents.Get());
        return _tweens[^1];
    }
}
