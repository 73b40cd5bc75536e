using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Input;

namespace Quorvel.Pilot.Playing;

/// <summary>Pilot's only way of acting on the game. Each gesture takes the time that a person's would.</summary>
internal sealed class Hand(Flight flight)
{
    private const float StickPixels = 100;
    private const int DragFrames = 24;

    private bool _isOnStick;

    private InputDevice Input => flight.Input;

    /// <summary>Holds the stick towards a direction over the water, until it is let go.</summary>
    public void Steer(Vector3 direction, float seconds)
    {
        var center = Screen.Size / 2;
        if (!_isOnStick || !Input.IsPointerDown || !IsStickAt(center))
            Press(center);

        _isOnStick = true;
        Input.PointerPosition = center + new Vector2(direction.Z, -direction.X).Normalized * StickPixels;
        flight.Run(seconds);
    }

    public void LetGo()
    {
        _isOnStick = false;
        if (!Input.IsPointerDown)
            return;

        Input.IsPointerDown = false;
        flight.Step();
    }

    public void Rest(float seconds)
    {
        LetGo();
        flight.Run(seconds);
    }

    public void Click(Vector2 pixel, float pause = 0.3f)
    {
        Press(pixel);
        Rest(pause);
    }

    /// <summary>Clicks the first of these controls that the pointer can reach, if there is one.</summary>
    public bool TryClick(params IEnumerable<SceneComponent> controls)
    {
        LetGo();
        if (controls.Select(UIPointer.PointOn).FirstOrDefault(point => point is not null) is not { } pixel)
            return false;

        Click(pixel);
        return true;
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Input.PointerPosition = Vector2.Lerp(from, to, (float)frame / DragFrames);
            flight.Step();
        }

        flight.Run(0.1f);
        Rest(0.3f);
    }

    public void Type(Key key)
    {
        Input.SetKey(key, isDown: true);
        flight.Step();
        Input.SetKey(key, isDown: false);
    }

    // A menu that closes makes the stick start over under the finger.
    private static bool IsStickAt(Vector2 pixel) =>
        Joystick.Instance.IfLive()?.Background.Object is { IsActive: true } ring
        && Vector2.Distance(ring.Position.AsVector2(), pixel) < 1;

    private void Press(Vector2 pixel)
    {
        LetGo();
        (Input.PointerPosition, Input.IsPointerDown) = (pixel, true);
        flight.Step();
    }
}
