using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Debugging;

/// <summary>The switch for the developers' shortcuts.</summary>
public sealed class DebugConfig : ObjectConfig<DebugConfig>
{
    [Designer] public bool IsEnableDebug { get; set; }
}
