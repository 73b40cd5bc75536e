using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>Something that an input reader can set off.</summary>
public interface ICommand
{
    void Execute();
}

/// <summary>Pauses a running game, or resumes a paused one.</summary>
public sealed class PauseResumeCommand : ICommand
{
    public void Execute() => EventManager.Invoke(MainEnumEvent.Pause);
}

/// <summary>A request to move, which nothing in this game follows.</summary>
public sealed class MoveCommand(Vector3 movement) : ICommand
{
    public Vector3 Movement { get; } = movement;

    public void Execute() { }
}

/// <summary>A request to turn, which does nothing unless a subclass gives it something to turn.</summary>
public class RotateCommand(float angle) : ICommand
{
    public void Execute() => Execute(angle);

    public virtual void Execute(float angle) { }
}
