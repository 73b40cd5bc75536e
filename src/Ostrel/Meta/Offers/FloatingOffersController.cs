/*
 * Builds the spawners, then loops: wait the configured delay, pick one at random, let it try once.
 * A failed try is not repeated; the next round picks afresh.
 */
using System.Collections;
using Quorvel.Engine.Routines;
using Quorvel.Foundation.Dispatching;
using Quorvel.Ostrel.Game.Input;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Every so often lets one spawner, picked by chance, try to place its box. Its level disposes it.</summary>
public sealed class FloatingOffersController : IDisposable
{
    /// <summary>
    /// Their constructors hook the current boats, voxels and islands, so the controller must be
    /// created after those.
    /// </summary>
    private readonly IFloatingOfferSpawner[] _spawners =
    [
        new BoxWithMoneySpawner(),
        new BoxWithResourcesSpawner(),
        new BoxWithUnitsLevelUpSpawner(),
        new BoxWithRageModeSpawner(),
    ];

    private readonly Routine? _routine;

    public FloatingOffersController()
    {
        JoystickAnalyser.Prepare();
        _routine = RuntimeDispatcher.Instance.StartRoutine(Spawning());
    }

    public void Dispose()
    {
        _routine?.Stop();
        // Of these, only the rage spawner is disposable, for its timer.
        foreach (var spawner in _spawners.OfType<IDisposable>())
            spawner.Dispose();
    }

    private IEnumerator Spawning()
    {
        while (true)
        {
            // Read anew each round, so a changed delay applies from the next wait.
            yield return Wait.Seconds(FloatingOffersConfig.Instance.DelayToTrySpawnAnyBox);
            _spawners.RandomElement()!.TryToSpawnOffer();
        }
    }
}
