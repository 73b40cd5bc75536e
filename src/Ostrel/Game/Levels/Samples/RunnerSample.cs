/*
 * Generates its level directly through LevelManager, raises StartGame, then moves its object along
 * Z during play until it reaches the finish received by event.
 */
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Levels.Samples;

/// <summary>Plays one level that is in no list, with a runner who heads straight for the finish.</summary>
public sealed class RunnerSample : SceneComponent
{
    [Designer] private LevelDataBase _level = null!;
    [Designer] private float _speed = 10;

    private readonly EventDisposal _disposal = new();
    private SceneObject? _finish;

    /// <summary>
    /// Subscribed before FirstFrame generates the level, so that a finish announced meanwhile is
    /// not missed.
    /// </summary>
    protected override void WhenCreated() =>
        EventManager.Add<SceneObject?>(MainEnumEvent.SetFinishPoint, point => _finish = point).AddTo(_disposal);

    protected override void FirstFrame()
    {
        LevelManager.Generate(_level);
        EventManager.Invoke(GameStatesEM.StartGame);
    }

    protected override void EveryFrame()
    {
        // Negated because comparing with a null finish gives false: without a finish the runner
        // keeps going, where a plain < would hold it still.
        if (GameLogic.IsPlaying && !(Object.Position.Z >= _finish?.Position.Z))
            Object.Position += Vector3.Forward * _speed * Clock.Delta;
    }

    protected override void WhenDestroyed() => _disposal.Dispose();
}
