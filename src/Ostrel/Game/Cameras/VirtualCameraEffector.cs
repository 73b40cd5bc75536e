using Quorvel.Engine.Cameras;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>Has a say in how far a camera stands back.</summary>
public interface ICameraEffector
{
    VirtualCameraEffector Effector { get; set; }

    void OnUpdateValue(ref float cameraDistance);
}

/// <summary>Sets a camera's distance: the default, as changed in turn by each effector on this object.</summary>
public sealed class VirtualCameraEffector : SceneComponent
{
    private List<ICameraEffector> _effectors = [];

    [Designer] public VirtualCamera ApplyingCamera { get; private set; } = null!;
    [Designer] public float DefaultCameraDistance { get; set; } = 20;

    public void UpdateValue()
    {
        float distance = DefaultCameraDistance;
        foreach (var effector in _effectors)
            effector.OnUpdateValue(ref distance);

        ApplyParams(distance);
    }

    public void ApplyParams(float cameraDistance) => ApplyingCamera.Framing.Distance = cameraDistance;

    protected override void WhenCreated()
    {
        _effectors = Object.GetAll<ICameraEffector>();
        _effectors.ForEach(effector => effector.Effector = this);
    }

    protected override void FirstFrame() => UpdateValue();
}
