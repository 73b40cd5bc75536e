namespace Quorvel.Engine.Cameras;

/// <summary>Stands a virtual camera back from its target, so that the target is in the middle of the picture.</summary>
public sealed class CameraFraming
{
    // The logarithm of 100: after the damping time, a hundredth of a lag is left.
    private const float Settling = 4.605f;

    private SceneObject? _target;
    private Vector3 _goal;
    private Vector3 _lag;

    [Designer] public float Distance { get; set; } = 10;

    /// <summary>From the target to the point in the middle of the picture, in world space.</summary>
    [Designer] public Vector3 Offset { get; set; }

    /// <summary>The seconds it takes to catch up; 0 follows rigidly.</summary>
    [Designer] public float Damping { get; set; } = 1;

    /// <summary>The target has jumped: the camera jumps with it and keeps its lag.</summary>
    public void TargetWarped(Vector3 jump) => _goal += jump;

    internal void Release() => _target = null;

    internal Vector3 Place(SceneObject camera, SceneObject? target, float seconds)
    {
        bool wasFollowing = _target.IsLive();
        _target = target;
        if (target is null)
            return camera.Position;

        var goal = target.Position + Offset - camera.Forward * Distance;
        _lag = wasFollowing && Damping > 0 ? Trail(goal - _goal, seconds * Settling / Damping) : Vector3.Zero;
        _goal = goal;
        return goal + _lag;
    }

    // Exact for a goal that moves evenly during the frame, so uneven frames do not make the target judder.
    private Vector3 Trail(Vector3 moved, float decay)
    {
        if (decay <= 0)
            return _lag - moved;

        float kept = MathF.Exp(-decay);
        return _lag * kept - moved * ((1 - kept) / decay);
    }
}
