using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.Game.Cameras.Legacy;

/// <summary>A way to make another camera the live one.</summary>
public interface IVirtualCameraSwitcher
{
    void Switch(VirtualCamera current, VirtualCamera newActive);

    void Reset(VirtualCamera cameraBase);
}

/// <summary>Keeps only the live camera's object active.</summary>
public sealed class CameraObjectSwitchMode : IVirtualCameraSwitcher
{
    public void Switch(VirtualCamera current, VirtualCamera newActive)
    {
        Reset(current);
        newActive.Object.SetActive(true);
    }

    public void Reset(VirtualCamera cameraBase) => cameraBase.Object.SetActive(false);
}

/// <summary>Moves a step of priority from the old camera to the new one.</summary>
public sealed class CameraPrioritySwitchMode : IVirtualCameraSwitcher
{
    [Designer] private int _defaultPriority = 10;
    [Designer] private int _step = 1;

    public void Switch(VirtualCamera current, VirtualCamera newActive)
    {
        current.Priority -= _step;
        newActive.Priority += _step;
    }

    public void Reset(VirtualCamera cameraBase) => cameraBase.Priority = _defaultPriority;
}
