using Quorvel.Services.Events.Assets;

namespace Quorvel.Ostrel.Game.Loop.Legacy;

/// <summary>Passes the start and the end of a game, from the state on its object, to event assets.</summary>
public sealed class SoGameEventsProvider : SceneComponent
{
    [Designer] private VoidEvent? _gameStarted;
    [Designer] private VoidEvent? _gameEnded;

    private GameStateHandler _handler = null!;

    public void OnGameStarted() => _gameStarted?.Invoke();

    public void OnGameEnded() => _gameEnded?.Invoke();

    protected override void WhenCreated() => _handler = Object.Require<GameStateHandler>();

    protected override void WhenEnabled()
    {
        _handler.Started += OnGameStarted;
        _handler.Ended += OnGameEnded;
    }

    protected override void WhenDisabled()
    {
        _handler.Started -= OnGameStarted;
        _handler.Ended -= OnGameEnded;
    }
}
