/*
 * Judges a held pointer by its step since the last frame: a tiny one sends the pause command, and
 * one mainly along the configured axis may turn. The base runs first and, in a running game, sets
 * LastPosition to a new press, so that steps start there. Drag then moves it on, and a release
 * sends the stop command.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>Turns on a swipe, and pauses or resumes, once for each press, when the pointer stands still.</summary>
public sealed class SwipeInputReader : TouchInputReader
{
    [Designer] private float _swipeMinDistance = 12;

    private bool _hasSentPause;

    public RotateCommand? RotateLeftCommand { get; set; }
    public RotateCommand? RotateRightCommand { get; set; }
    public ICommand? StopRotateCommand { get; set; }

    public override void SendStartOrPauseCommand()
    {
        if (_hasSentPause)
            return;

        _hasSentPause = true;
        base.SendStartOrPauseCommand();
    }

    public bool IsNeedToRotate(float xDiff, float yDiff) => InputConfig.Instance.Type switch
    {
        ControlType.LeftRigthSwipe => MathF.Abs(xDiff) > MathF.Abs(yDiff),
        ControlType.UpDownSwipe => MathF.Abs(xDiff) < MathF.Abs(yDiff),
        _ => false,
    };

    public void SendRotateCommand(float deltaX)
    {
        // Under LeftRigthSwipe, a step of 15 right and 4 up passes the default minimum of 12 and
        // runs RotateLeftCommand.
        if (MathF.Abs(deltaX) > _swipeMinDistance)
        {
            var command = deltaX < 0 ? RotateRightCommand : RotateLeftCommand;
            command?.Execute(Scalar.DeltaAngle(Pointer.Position.X, LastPosition.X));
        }
    }

    public void SendStopRotateCommand() => StopRotateCommand?.Execute();

    protected override void EveryFrame()
    {
        // Cleared before the base runs, because a double tap there already uses up this press's
        // one command.
        if (Pointer.WasPressed)
            _hasSentPause = false;

        base.EveryFrame();
        if (Pointer.IsDown)
            Drag(Pointer.Position - LastPosition);
        if (Pointer.WasReleased)
            SendStopRotateCommand();
    }

    private void Drag(Vector2 moved)
    {
        if (MathF.Abs(moved.X) < TapMaxDistance && MathF.Abs(moved.Y) < TapMaxDistance)
            SendStartOrPauseCommand();
        if (IsNeedToRotate(moved.X, moved.Y))
            SendRotateCommand(moved.X);

        // Moved only now, since SendRotateCommand still reads the previous position.
        LastPosition = Pointer.Position;
    }
}
