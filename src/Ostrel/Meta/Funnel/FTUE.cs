/*
 * Walks a new player through a fixed list of steps, one at a time. StartCurrentStage looks up the
 * saved index, subscribes to that step and starts it; its completion reports the progress, saves
 * the next index and starts the following step. A restart therefore resumes at the step that was
 * open. Past the end of the list the funnel is saved as completed, and later launches skip it.
 */
using Quorvel.Ostrel.Meta.Analytics;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>The first-time funnel: it reports each step of a new player, from consent to the third level.</summary>
public sealed class FTUE : IEventsTracker
{
    public const string IsCompleted = "Analytics.FTUE.isCompleted";
    public const string StateIndex = "Analytics.FTUE.lastIndex";

    private const int HarvestSteps = 20;
    private const int VoxelsPerStep = 100;

    private readonly List<FTUEState> _states = [];

    public FTUE()
    {
        // Leaves the list empty for players who are done, so no step listens for anything.
        if (SaveManager.Load(IsCompleted, false))
            return;

        // The position is saved by index, so a change to this list moves players who are on their way.
        _states =
        [
            new ShowGdrpFtueState(),
            new AcceptGdrpFtueState(),
            new PlayerStartMoveState(),
            new PlayerTouchToFirstIsland(),
            new PlayerClearFirstIsland(),
            new PlayerBuildBuilding(),
            new PlayerKillEnemyState(),
            new PlayerHarvestSecondIsland(),
            new PlayerEnterToNextLevelTrigger(),
            new EndNextLevelTriggerAnimation(),
            new PlayerMoveToNextLevel(),
            new PlayerStartMoveState(),
            .. Enumerable.Range(0, HarvestSteps).Select(_ => new PlayerHarvestSomeVoxels(VoxelsPerStep)),
            new EndNextLevelTriggerAnimation(),
            new PlayerMoveToNextLevel(),
        ];
        StartCurrentStage();
    }

    private static int CurrentIndex
    {
        get => SaveManager.LoadCount(StateIndex);
        set => SaveManager.Save(StateIndex, value);
    }

    private void StartCurrentStage()
    {
        // The list holds 12 + 20 + 2 = 34 steps, at indexes 0 to 33, so a saved index of 34 finds
        // nothing and ends the funnel.
        if (_states.ElementAtOrDefault(CurrentIndex) is not { } state)
        {
            SaveManager.Save(IsCompleted, true);
            return;
        }

        // Subscribe before Start: a message step can complete inside Start when its message was
        // cached earlier, and that completion would otherwise be missed.
        state.Completed += () => CompletedState(CurrentIndex);
        state.Start();
    }

    private void CompletedState(int position)
    {
        AnalyticsManager.TrackDesignEvent("FTUE", ("progress", position + 1));
        // Saved before the next stage starts, because StartCurrentStage reads it back. Finishing
        // index 0 reports progress 1 and opens index 1.
        CurrentIndex = position + 1;
        StartCurrentStage();
    }
}
