/*
 * Sends the pause command when a press follows the previous one within the double-click time;
 * presses outside a running game are neither checked nor remembered.
 */
using Quorvel.Engine.Input;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>Pauses or resumes a running game on a double tap.</summary>
public class TouchInputReader : SceneComponent, IInputReader
{
    [Designer] private float _doubleClickTime = 0.2f;

    /// <summary>
    /// Puts the first press infinitely late, so it is no double.
    /// </summary>
    private float _lastClickTime = float.NegativeInfinity;

    /// <summary>In pixels.</summary>
    [Designer] public float TapMaxDistance { get; private set; } = 0.1f;

    public ICommand? StartGameCommand { get; set; }
    public ICommand? PauseResumeCommand { get; set; }

    protected Vector2 LastPosition { get; set; }

    public bool IsDoubleClick() => Clock.Time - _lastClickTime <= _doubleClickTime;

    public virtual void SendStartOrPauseCommand() => PauseResumeCommand?.Execute();

    protected override void EveryFrame()
    {
        if (!GameLogic.IsPlaying || !Pointer.WasPressed)
            return;

        LastPosition = Pointer.Position;
        if (IsDoubleClick())
            SendStartOrPauseCommand();

        // Set after the check, or each press would match itself. A third quick press counts as a
        // double again.
        _lastClickTime = Clock.Time;
    }
}
