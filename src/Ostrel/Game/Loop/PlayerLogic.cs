/*
 * Answers PreparePlayer in two steps: Initialize raises GeneratePlayer, whose handler here raises
 * SetPlayer with the current SinglePlayer. Raising GeneratePlayer directly therefore announces the
 * boat again without a new preparation.
 */
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Announces the player's boat while a game is prepared.</summary>
public sealed class PlayerLogic : SceneComponent
{
    private readonly EventDisposal _disposal = new();

    /// <summary>
    /// The level data only matches the event's signature; nothing here reads it.
    /// </summary>
    public void Initialize(LevelDataBase? levelData) => EventManager.Invoke(MainEnumEvent.GeneratePlayer);

    public void GeneratePlayer() => EventManager.Invoke(GenerateEnumEM.SetPlayer, SinglePlayer.Instance);

    protected override void WhenCreated()
    {
        EventManager.Add<LevelDataBase?>(MainEnumEvent.PreparePlayer, Initialize).AddTo(_disposal);
        EventManager.Add(MainEnumEvent.GeneratePlayer, GeneratePlayer).AddTo(_disposal);
    }

    protected override void WhenDestroyed() => _disposal.Dispose();
}
