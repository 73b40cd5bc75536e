namespace Quorvel.Foundation.References.Samples;

/// <summary>Runs the commands that content chose for it, on its first frame.</summary>
public sealed class Example : SceneComponent
{
    [Designer] private ISampleCommand? _command;
    [Designer] private ISampleCommand?[] _commands = [];

    protected override void FirstFrame()
    {
        _command?.Execute();
        foreach (var command in _commands)
            command?.Execute();
    }

    /// <summary>A command that is a nested class.</summary>
    public sealed class NestedCommand : ISampleCommand
    {
        public void Execute() => Log.Info("Execute NestedCommand");
    }
}
