/*
 * Adds up the harvest of an island's pieces and fires the designers' events from it. Bake fills
 * the list of pieces, WhenCreated subscribes to each of them, and from then on a breaking piece or
 * a harvested voxel drives the nested Events object. The totals are summed from the pieces when
 * asked for, not stored here. The island that is Instance also runs the routine that hands out
 * waypoints.
 */
using Quorvel.Foundation.Registries;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.UI.Waypoints;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>A group of pieces, and how much of them has been harvested.</summary>
public sealed class Island : ExtendedSceneComponent<Island>
{
    [Designer] private readonly Events _callbacks = new();

    [Designer] public Waypoint_Indicator? WaypointIndicator { get; set; }
    [Designer] public DestructableObject[] DestructableObjects { get; set; } = [];

    public int HarvestedVoxelCount => Sum(static piece => piece.HarvestedVoxelsCount);
    public int AllVoxelCount => Sum(static piece => piece.AllVoxelCount);
    /// <summary>
    /// A share from 0 to 1, not a percentage. An island without voxels gives 0/0, which is NaN and
    /// fails every comparison, so IslandWaypoints retires it.
    /// </summary>
    public float DestroyPercent => (float)HarvestedVoxelCount / AllVoxelCount;
    public bool IsAnyDamage => Array.Exists(DestructableObjects, static piece => piece.IsEnabledVoxels);

    public void Inject() => DestructableObjects = [.. Object.GetAllInChildren<DestructableObject>()];

    internal void ShowWaypoint(bool isShown) => WaypointIndicator?.enableObject = isShown;

    protected override void Bake() => Inject();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        ShowWaypoint(false);
        // A piece restored as broken skips DisabledOriginalObject, so loading a save does not
        // count as the first cut.
        Action onBroken = _callbacks.InvokeStartHarvestedEvent;
        Action<Voxel> onHarvested = _ => _callbacks.TryToInvokeHarvestedAllEvent(this);
        foreach (var piece in DestructableObjects)
        {
            piece.DisabledOriginalObject += onBroken;
            piece.VoxelHarvested += onHarvested;
        }
    }

    protected override void FirstFrame()
    {
        if (Instance == this)
            StartRoutine(new IslandWaypoints().Watch());
    }

    private int Sum(Func<DestructableObject, int> count)
    {
        int sum = 0;
        foreach (var piece in DestructableObjects)
            sum += count(piece);

        return sum;
    }

    /// <summary>What designers hang on an island's first cut and on its last tenth. Each is invoked once.</summary>
    public sealed class Events
    {
        private const float ShareThatCountsAsAll = 0.9f;

        private bool _isStartHarvestedEventInvoked;
        private bool _isHarvestedAllEventInvoked;
        /// <summary>
        /// Starts at zero, so the first harvested voxel forces a full count, which takes in any
        /// harvest restored from a save.
        /// </summary>
        private int _voxelsToGo;

        [Designer] public EventList StartHarvestion { get; } = new();
        [Designer] public EventList HarvestAll { get; } = new();

        public void InvokeStartHarvestedEvent()
        {
            if (_isStartHarvestedEventInvoked)
                return;

            _isStartHarvestedEventInvoked = true;
            StartHarvestion.Invoke();
        }

        public void TryToInvokeHarvestedAllEvent(Island island)
        {
            // This is called for every voxel, and counting visits every piece: so not before it could matter.
            if (_isHarvestedAllEventInvoked || --_voxelsToGo > 0)
                return;

            // With 10 voxels and 1 harvested this gives 9 - 1 = 8, so the next seven calls return
            // early and the eighth counts again, finds 9 of 10 and invokes the event. The cast
            // rounds down, so a recount may come a voxel early but not late.
            _voxelsToGo = (int)(island.AllVoxelCount * ShareThatCountsAsAll) - island.HarvestedVoxelCount;
            if (island.DestroyPercent < ShareThatCountsAsAll)
                return;

            _isHarvestedAllEventInvoked = true;
            HarvestAll.Invoke();
        }
    }
}
