using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>The seconds of game time between the end of a level and its popup.</summary>
public sealed class GameLoopDelaysConfig : ObjectConfig<GameLoopDelaysConfig>
{
    [Designer] public float AfterWin { get; set; } = 3;
    [Designer] public float AfterLose { get; set; } = 3;
}
