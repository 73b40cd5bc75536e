using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.Cameras;

/// <summary>Gives the main camera the view of the live virtual camera, in real time and so also in a pause.</summary>
public static class CameraRig
{
    private static readonly List<VirtualCamera> _cameras = [];

    private static VirtualCamera? _shown;
    private static Viewpoint _view;
    private static Viewpoint _blendStart;
    private static float _blendTime;

    /// <summary>The enabled camera of highest priority; of equals, the one enabled or ranked last.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var camera in _cameras)
                if (live is null || camera.Priority >= live.Priority)
                    live = camera;

            return live;
        }
    }

    internal static void Add(VirtualCamera camera) => _cameras.Add(camera);

    internal static void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    internal static void Step()
    {
        float seconds = Clock.RealDelta;
        foreach (var camera in _cameras)
            camera.Step(seconds);

        var live = Live;
        if (live != _shown)
        {
            // A camera that was destroyed went with its scene: there is nothing to glide away from.
            (_blendStart, _blendTime) = (_view, _shown.IsLive() ? 0 : float.PositiveInfinity);
            _shown = live;
        }

        if (live is null || Camera.Current is not { } main)
            return;

        _blendTime += seconds;
        _view = _blendTime < live.BlendTime
            ? Viewpoint.Blend(_blendStart, live.View, Ease.InOutSine.Evaluate(_blendTime / live.BlendTime))
            : live.View;
        (main.Object.Position, main.Object.Rotation, main.FieldOfView) = _view;
    }
}

/// <summary>Where a camera stands and how much it sees.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Viewpoint Blend(Viewpoint from, Viewpoint to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));
}
