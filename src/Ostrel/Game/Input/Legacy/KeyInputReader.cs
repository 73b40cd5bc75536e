/*
 * Pairs each key with a command once, in the first frame, and from then on runs the command of a
 * key that was just pressed. A key whose command is null does nothing. Keys pressed in the same
 * frame run their commands in the order of the array.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>Runs a command for each of its keys. The commands must be given before its first frame.</summary>
public sealed class KeyInputReader : SceneComponent, IInputReader
{
    [Designer] private Key _startGameKey = Key.Enter;
    [Designer] private Key _pauseResumeKey = Key.Space;
    [Designer] private Key _rotateLeftKey = Key.Left;
    [Designer] private Key _rotateRightKey = Key.Right;
    [Designer] private Key _quickLandKey = Key.Down;

    private (Key Key, ICommand? Command)[] _bindings = [];

    public ICommand? StartGameCommand { get; set; }
    public ICommand? PauseResumeCommand { get; set; }
    public RotateCommand? RotateLeftCommand { get; set; }
    public RotateCommand? RotateRightCommand { get; set; }
    public ICommand? StopRotateCommand { get; set; }

    /// <summary>
    /// The commands are copied here, so a property set later changes nothing.
    /// </summary>
    protected override void FirstFrame() => _bindings =
    [
        (_startGameKey, StartGameCommand),
        (_pauseResumeKey, PauseResumeCommand),
        (_rotateLeftKey, RotateLeftCommand),
        (_rotateRightKey, RotateRightCommand),
        (_quickLandKey, null),
    ];

    protected override void EveryFrame()
    {
        foreach (var (key, command) in _bindings)
        {
            if (Keyboard.WasPressed(key))
                command?.Execute();
        }
    }
}
