/*
 * Allows a rage box when a timer started in the constructor has run out and the harvested voxels
 * reach the configured share of the level's total. Dispose stops the timer.
 */
using System.Collections;
using Quorvel.Engine.Routines;
using Quorvel.Foundation.Dispatching;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Brings rage boxes once the level has run for a while and a share of it is cut.</summary>
public sealed class BoxWithRageModeSpawner : FloatingOfferSpawner<BoxWithRageMode>, IDisposable
{
    /// <summary>
    /// Taken once, so islands must be active before the spawner is built.
    /// </summary>
    private readonly int _allVoxelsCount = Island.Active.Sum(island => island.AllVoxelCount);
    private readonly Routine? _routine;
    private bool _isTimeout;
    private int _voxelHarvestedCount;

    public BoxWithRageModeSpawner()
    {
        _routine = RuntimeDispatcher.Instance.StartRoutine(AwaitTimeout());
        WhenVoxelIsHarvested(_ => _voxelHarvestedCount++);
    }

    /// <summary>
    /// Without voxels, 0 / 0 would be NaN and fail the comparison for good; 1 leaves only the timer
    /// to wait for. 300 of 600 gives 0.5.
    /// </summary>
    private float ClearedShare => _allVoxelsCount == 0 ? 1 : (float)_voxelHarvestedCount / _allVoxelsCount;

    public override bool CanSpawnOffer() =>
        _isTimeout && ClearedShare >= Config.RageModeBox.LevelClearPercent;

    public void Dispose() => _routine?.Stop();

    private IEnumerator AwaitTimeout()
    {
        yield return Wait.Seconds(Config.RageModeBox.NeededTimeFromLevelStartup);
        _isTimeout = true;
    }
}
