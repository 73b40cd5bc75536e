/*
 * Completes on the first LevelLoaded after Start, and unsubscribes first so that later loads
 * cannot complete the step again.
 */
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>Waits for a level to be loaded.</summary>
public sealed class PlayerMoveToNextLevel : FTUEState
{
    public override void Start() => LevelManager.LevelLoaded += OnLevelLoaded;

    private void OnLevelLoaded()
    {
        LevelManager.LevelLoaded -= OnLevelLoaded;
        InvokeCompleted();
    }
}
