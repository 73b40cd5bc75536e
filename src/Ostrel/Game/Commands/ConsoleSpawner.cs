using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Commands;

/// <summary>Puts the developer console into the scene, if the configuration allows one.</summary>
public sealed class ConsoleSpawner : SceneComponent
{
    [Designer] private SceneObject _template = null!;
    [Designer] private SceneObject? _parent;

    public static ConsoleConfig Config => ConsoleConfig.Instance;

    protected override void WhenCreated()
    {
        if (Config.EnableDebugConsole)
            Template.Copy(_template, _parent);
    }
}

/// <summary>Which builds have a developer console.</summary>
public sealed class ConsoleConfig : ObjectConfig<ConsoleConfig>
{
    [Designer] private bool _enableDebugConsole;
    [Designer] private bool _isAutoEnableIfDebugBuild = true;

    public bool EnableDebugConsole => _enableDebugConsole || (_isAutoEnableIfDebugBuild && App.IsDevelopmentBuild);
}
