using Quorvel.Engine.Physics;

namespace Quorvel.Engine.Tweens;

/// <summary>Tweens that move a body in the physics step, so that its joints and contacts keep up.</summary>
public static class BodyTweens
{
    public static Tween TweenPosition(this Body body, Vector3 to, float duration) => new(body, duration, () =>
    {
        var from = body.Position;
        return share => body.MovePosition(Vector3.Lerp(from, to, share));
    }, inPhysicsStep: true);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this Body body, Quaternion to, float duration) => new(body, duration, () =>
    {
        var from = body.Rotation;
        return share => body.MoveRotation(Quaternion.Slerp(from, to, share));
    }, inPhysicsStep: true);
}
