/*
 * Turns the global StartGame and EndGame events into a flag to poll and events to subscribe to. It
 * listens from creation to destruction.
 */
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Knows whether a level is running.</summary>
public sealed class GameStateHandler : SceneComponent
{
    private readonly EventDisposal _dispose = new();

    public event Action? Started;
    public event Action? Ended;

    public bool IsStarted { get; private set; }
    public bool IsPaused { get; set; }

    public void OnGameStarted()
    {
        // Set before the event, so that a subscriber reading IsStarted sees the new state;
        // OnGameEnded keeps the same order.
        IsStarted = true;
        Started?.Invoke();
    }

    public void OnGameEnded()
    {
        IsStarted = false;
        Ended?.Invoke();
    }

    protected override void WhenCreated()
    {
        EventManager.Add(GameStatesEM.StartGame, OnGameStarted).AddTo(_dispose);
        EventManager.Add(GameStatesEM.EndGame, OnGameEnded).AddTo(_dispose);
    }

    protected override void WhenDestroyed() => _dispose.Dispose();
}
