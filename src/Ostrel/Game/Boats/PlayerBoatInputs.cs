using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Input;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Steers the player's boat with the joystick. Up the screen is world -x.</summary>
public sealed class PlayerBoatInputs : ExtendedSceneComponent<PlayerBoatInputs>
{
    [Designer] private BoatMovement _movement = null!;

    [Designer] public Boat Boat { get; set; } = null!;

    protected override void EveryFrame()
    {
        var stick = JoystickInputProvider.Instance.IfLive()?.Value ?? Vector2.Zero;
        _movement.TopDownDirection = new Vector2(-stick.Y, stick.X);
    }
}
