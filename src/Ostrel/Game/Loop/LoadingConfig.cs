using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Names the scene that the loading screen opens.</summary>
public sealed class LoadingConfig : ObjectConfig<LoadingConfig>
{
    [Designer, Names("scene")] public string GameSceneName { get; set; } = null!;
}
