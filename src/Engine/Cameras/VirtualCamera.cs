namespace Quorvel.Engine.Cameras;

/// <summary>A point of view that the main camera takes while it is the enabled one of highest priority.</summary>
public sealed class VirtualCamera : SceneComponent
{
    [Designer]
    public int Priority
    {
        get;
        set
        {
            field = value;
            if (!IsRunning)
                return;

            CameraRig.Remove(this);
            CameraRig.Add(this);
        }
    } = 10;

    /// <summary>What it keeps in view, without turning. With none it stands where its object is.</summary>
    [Designer] public SceneObject? Follow { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Designer] public float FieldOfView { get; set; } = 45;

    /// <summary>The seconds that the main camera takes to glide over to it.</summary>
    [Designer] public float BlendTime { get; set; } = 0.8f;

    [Designer] public CameraFraming Framing { get; private set; } = new();
    [Designer] public CameraNoise Noise { get; private set; } = new();

    internal Viewpoint View { get; private set; }

    internal void Step(float seconds)
    {
        var position = Framing.Place(Object, Follow.IfLive(), seconds);
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is CameraExtension { IsRunning: true } extension)
                position = extension.AdjustPosition(position);
        }

        Object.Position = position;
        View = Noise.Shake(new Viewpoint(position, Object.Rotation, FieldOfView), seconds);
    }

    protected override void WhenEnabled()
    {
        Framing.Release();
        CameraRig.Add(this);
    }

    protected override void WhenDisabled() => CameraRig.Remove(this);
}

/// <summary>Corrects where the virtual camera on its object stands, after the framing and before the noise.</summary>
public abstract class CameraExtension : SceneComponent
{
    public abstract Vector3 AdjustPosition(Vector3 position);
}
