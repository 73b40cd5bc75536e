using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// Notices a click that began and ended between two frames, as a tap on a touchpad can. Raylib's button state misses
/// it, but any button event overwrites its current gesture: so one that no mouse can make is planted as a witness.
/// </summary>
internal sealed class QuickClicks
{
    private const uint SetGesture = 17;
    private const Gesture Witness = Gesture.PinchIn;

    private bool _isWatching;

    /// <summary>Whether there was one since the last frame.</summary>
    public unsafe bool Take()
    {
        bool wasClicked = _isWatching && Raylib.GetGestureDetected() != Witness;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            wasClicked &= !Raylib.IsMouseButtonDown(button) && !Raylib.IsMouseButtonReleased(button);

        var plant = new AutomationEvent { Type = SetGesture };
        plant.Params[0] = (int)Witness;
        Raylib.PlayAutomationEvent(plant);
        _isWatching = Raylib.GetGestureDetected() == Witness;
        return wasClicked;
    }
}
