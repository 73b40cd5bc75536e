/*
 * Resets all listed cameras at creation, then makes the start camera live on the first frame;
 * later changes hand over from the current camera through the chosen switch mode.
 */
using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>Cycles through a list of cameras: unless one is given, all those under its object.</summary>
public sealed class VirtualCameraSwitcher : SceneComponent
{
    [Designer] private IVirtualCameraSwitcher _type = new CameraPrioritySwitchMode();
    [Designer] private VirtualCamera _startCamera = null!;
    [Designer] private List<VirtualCamera> _cameras = [];

    private VirtualCamera? _current;

    public void ChangeCamera(VirtualCamera newActiveCamera)
    {
        _type.Switch(_current ?? _startCamera, newActiveCamera);
        _current = newActiveCamera;
    }

    /// <summary>
    /// With three cameras, index 2 wraps to 0. A current camera missing from the list gives -1 + 1,
    /// so the first is next.
    /// </summary>
    public void SetNext() =>
        ChangeCamera(_cameras[(_current is null ? 1 : _cameras.IndexOf(_current) + 1) % _cameras.Count]);

    protected override void Bake()
    {
        if (_cameras.Count == 0)
            _cameras = Object.GetAllInChildren<VirtualCamera>(includeInactive: true);
    }

    protected override void WhenCreated() => _cameras.ForEach(_type.Reset);

    protected override void FirstFrame() => ChangeCamera(_startCamera);
}
