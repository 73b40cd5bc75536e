namespace Quorvel.Ostrel.Game.Input;

/// <summary>The direction of the joystick at unit length, or zero while it rests.</summary>
public sealed class JoystickInputProvider : InputProviderBase<Vector2, JoystickInputProvider>
{
    [Designer] private Joystick _joystick = null!;
    [Designer] private Vector2 _directions = Vector2.One;

    public Vector3 GetDirection() => new(_joystick.Direction * _directions, 0);

    public override void OnPonterDown() => IsPointerDown = true;

    public override void UpdateValue() =>
        Value = (GetDirection() * InputConfig.Instance.Sensetivity).Normalized.AsVector2();
}
