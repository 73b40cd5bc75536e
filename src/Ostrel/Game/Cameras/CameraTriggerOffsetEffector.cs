using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>Multiplies the camera's distance by the factor of the zone that the boat is in.</summary>
public sealed class CameraTriggerOffsetEffector : ExtendedSceneComponent<CameraTriggerOffsetEffector>, ICameraEffector
{
    [Designer] private float _multiplyValue = 1;

    public VirtualCameraEffector Effector { get; set; } = null!;

    public float MultiplyValue
    {
        get => _multiplyValue;
        set
        {
            _multiplyValue = value;
            Effector.UpdateValue();
        }
    }

    public void OnUpdateValue(ref float cameraDistance) => cameraDistance *= _multiplyValue;
}
