/*
 * Packs a read and a write of one property into a Tween, which calls back with the eased share of
 * the way. Plain motions go through the Toward overloads, while the turn, the punch and the shake
 * build their own step functions. The outer function runs once, on the first step after any delay,
 * and the value it captures serves every later loop too.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>Tweens of an object's placement. Each starts from the value the object has when the tween begins.</summary>
public static class ObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration) =>
        Toward(target, () => target.Position, value => target.Position = value, to, duration);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float duration) =>
        Toward(target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration);

    /// <summary>
    /// Reads X and Z afresh at each step, so other code can move the object sideways meanwhile.
    /// </summary>
    public static Tween TweenHeight(this SceneObject target, float to, float duration) => Toward(
        target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, duration);

    public static Tween TweenLocalHeight(this SceneObject target, float to, float duration) => Toward(
        target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to,
        duration);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float duration) =>
        Toward(target, () => target.LocalScale, value => target.LocalScale = value, to, duration);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject target, Quaternion to, float duration) =>
        new(target, duration, () =>
        {
            var from = target.Rotation;
            return share => target.Rotation = Quaternion.Slerp(from, to, share);
        });

    /// <summary>Runs each local angle to its number, so 360 is a whole turn and 720 two.</summary>
    public static Tween TweenLocalAngles(this SceneObject target, Vector3 to, float duration) =>
        Toward(target, () => target.LocalEuler, value => target.LocalEuler = value, to, duration);

    public static Tween TweenOpacity<T>(this T target, float to, float duration) where T : SceneComponent, IFadeable =>
        Toward(target, () => target.Opacity, value => target.Opacity = value, to, duration);

    /// <summary>Swells the scale by <paramref name="punch"/> and lets it settle where it was.</summary>
    public static Tween PunchScale(this SceneObject target, Vector3 punch, float duration) =>
        new Tween(target, duration, () =>
        {
            // The swell takes the first third of the time and the settling the rest: at time 1/6
            // the punch is at 0.75, at 1/3 full, at 2/3 back to 0.25 and at 1 gone.
            const float peak = 1f / 3;
            var rest = target.LocalScale;
            // The curve is already in here, so the tween itself runs linearly.
            return time => target.LocalScale = rest + punch * (time < peak
                ? Ease.OutQuad.Evaluate(time / peak)
                : 1 - Ease.OutQuad.Evaluate((time - peak) / (1 - peak)));
        }).WithEase(Ease.Linear);

    /// <summary>Rattles the local position by up to <paramref name="reach"/>, less and less.</summary>
    public static Tween Shake(this SceneObject target, Vector3 reach, float duration) =>
        new Tween(target, duration, () =>
        {
            const float frequency = 12;
            var rest = target.LocalPosition;
            // Time times duration gives seconds, so the rattle keeps its pace however long it
            // lasts; the last factor brings it to rest at time 1.
            return time => target.LocalPosition = rest + reach * Wobble.At(time * duration * frequency) * (1 - time);
        }).WithEase(Ease.Linear);

    private static Tween Toward(EngineObject target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, duration, () =>
        {
            float from = get();
            return share => set(float.Lerp(from, to, share));
        });

    private static Tween Toward(
        SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, duration, () =>
        {
            var from = get();
            // Lerp does not clamp, so a share of 1.1 from OutBack carries a way from 0 to 10 on to
            // 11 before it returns.
            return share => set(Vector3.Lerp(from, to, share));
        });
}
