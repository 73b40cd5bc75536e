using Quorvel.Engine.Input;

namespace Quorvel.Engine.Cameras;

/// <summary>The eye on the world: it looks along its object's forward axis.</summary>
public sealed class Camera : SceneComponent
{
    /// <summary>
    /// The shape of the picture that scenes are framed for. A window of any other shape shows more, never less.
    /// </summary>
    public const float FramedAspect = 9f / 16;

    private static readonly List<Camera> _enabled = [];

    /// <summary>The camera that was enabled last, if there is one.</summary>
    public static Camera? Current => _enabled.Count > 0 ? _enabled[^1] : null;

    /// <summary>The current camera; while a scene is being opened, also one whose turn has not come yet.</summary>
    public static Camera Main =>
        Current ?? SceneDirector.Find<Camera>() ?? throw new InvalidOperationException("There is no camera.");

    /// <summary>Degrees from the bottom of the framed picture to its top.</summary>
    [Designer] public float FieldOfView { get; set; } = 45;

    [Designer] public float Near { get; set; } = 0.5f;
    [Designer] public float Far { get; set; } = 400;

    public CameraView View => new(Object.Position, Object.Rotation, Spread, Near, Far);

    private Vector2 Spread
    {
        get
        {
            float aspect = Screen.Width / Screen.Height;
            float half = MathF.Tan(FieldOfView / 2 * Scalar.RadiansPerDegree) * MathF.Max(1, FramedAspect / aspect);
            return new Vector2(half * aspect, half);
        }
    }

    /// <summary>The ray from the camera through a pixel.</summary>
    public Ray ScreenRay(Vector2 pixel) =>
        new(Object.Position, Object.Rotation * new Vector3((pixel / Screen.Size * 2 - Vector2.One) * Spread, 1));

    /// <summary>
    /// A point's pixel, with its depth as z. One behind the camera comes out mirrored, with negative depth.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Object.Rotation.Inverted * (point - Object.Position);
        float depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-5f), local.Z);
        return new Vector3((local.AsVector2() / (Spread * depth) + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    protected override void WhenEnabled() => _enabled.Add(this);

    protected override void WhenDisabled() => _enabled.Remove(this);
}
