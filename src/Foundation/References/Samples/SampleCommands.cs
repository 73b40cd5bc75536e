namespace Quorvel.Foundation.References.Samples;

/// <summary>The interface of the sample records, whose class content picks by a tag.</summary>
public interface ISampleCommand
{
    void Execute();
}

/// <summary>A command with a plain field.</summary>
public sealed class DebugCommand : ISampleCommand
{
    [Designer] private string _message = "";

    public void Execute() => Log.Info(_message);
}

/// <summary>A command that refers to a template.</summary>
public sealed class InstantiateCommand : ISampleCommand
{
    [Designer] private SceneObject _template = null!;

    public void Execute() => Template.Copy(_template, Vector3.Zero, Quaternion.Identity);
}

/// <summary>A command without fields.</summary>
public sealed class MenuEntryCommand : ISampleCommand
{
    public void Execute() => Log.Info("Execute MenuEntryCommand");
}

/// <summary>A command that is a structure.</summary>
public readonly struct StructCommand : ISampleCommand
{
    public void Execute() => Log.Info("Execute StructCommand");
}
