namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>Turns input into the commands that it was given.</summary>
public interface IInputReader
{
    ICommand? StartGameCommand { get; set; }
    ICommand? PauseResumeCommand { get; set; }
}
