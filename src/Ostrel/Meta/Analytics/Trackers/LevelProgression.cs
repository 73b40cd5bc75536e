/*
 * Ties three game-state signals to progression reports, one status for each. The subscriptions are
 * gathered in one EventDisposal, so that Dispose can release them together when the game quits.
 */
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Reports the start of each level, and whether it was won or lost.</summary>
public sealed class LevelProgression : IEventsTracker, IDisposable
{
    private readonly EventDisposal _dispose = new();

    public LevelProgression()
    {
        Report(GameStatesEM.OnFail, ProgressionTrackStatus.Fail);
        Report(GameStatesEM.OnWin, ProgressionTrackStatus.Win);
        Report(GameStatesEM.StartGame, ProgressionTrackStatus.Start);
    }

    public void Dispose() => _dispose.Dispose();

    /// <summary>
    /// The level index is read inside the handler, so the report carries the level current at the
    /// signal, not the one at start-up.
    /// </summary>
    private void Report(GameStatesEM signal, ProgressionTrackStatus status) =>
        EventManager.Add(signal, () => AnalyticsManager.TrackProgressionEvent(status, LevelManager.LevelIndex))
            .AddTo(_dispose);
}
