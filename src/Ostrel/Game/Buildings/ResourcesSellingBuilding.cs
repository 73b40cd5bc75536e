using System.Collections;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Game.Buildings;

/// <summary>Empties the hold of the visiting boat and pays for it: the market, and the yard of a house.</summary>
public sealed class ResourcesSellingBuilding : BuildingBase
{
    private readonly HashSet<Voxel> _tweeningVoxels = [];
    private readonly Func<Vector3> _animationTargetPosition;
    private readonly Action<Voxel> _sellVoxel;
    private IVoxelReceivingAnimation? _animation;
    private Routine? _routine;
    private int _takenInSale;
    private int _lastEffectFrame = -1;

    public ResourcesSellingBuilding()
    {
        _animationTargetPosition = () => AnimationTargetPos!.Position;
        _sellVoxel = SellVoxel;
    }

    /// <summary>Raised with the buyer for each voxel that arrives at one.</summary>
    public static event Action<ResourcesSellingBuilding>? VoxelSold;

    /// <summary>The effect of a sale, played at most once a frame.</summary>
    [Designer] public EventList RewardForSellResource { get; private set; } = new();

    [Designer] public IReward? RewardForEachResources { get; set; }
    [Designer] public float TimeForSellAll { get; set; }
    [Designer] public SceneObject AnimationTargetPos { get; set; } = null!;
    [Designer] public Events Callbacks { get; set; } = new();

    /// <summary>Pays once for the whole sale, one unit of <see cref="RewardForAllSale"/> for each voxel.</summary>
    [Designer] public bool IsSaleAll { get; set; }
    [Designer] public CurrencyReward? RewardForAllSale { get; set; }

    public IReadOnlyCollection<Voxel> VoxelsInFlight => _tweeningVoxels;

    // A finished house would swallow the rest of the hold for nothing.
    private bool WantsMore => IsSaleAll
        || RewardForEachResources is not BuildingReward reward || reward.Building.Room > _tweeningVoxels.Count;

    public IEnumerator Selling(IResourcesHolder holder)
    {
        int count = holder.Containers.Sum(container => container.Count + 1);
        int rate = TimeForSellAll <= 0 ? int.MaxValue : (int)(1 / (TimeForSellAll / count));
        using var cargo = Unload(holder, count).GetEnumerator();
        while (Dispatch(cargo, Math.Max((int)(Clock.Delta * rate), 1)))
            yield return null;

        _routine = null;
        PayForWholeSale();
        Callbacks.OnSellingAnimationEnded.Invoke();
    }

    public void SaleInstantly(IResourcesHolder holder)
    {
        int sold = 0;
        foreach (var voxel in Boat.ResourcesIterator(holder))
        {
            SellVoxel(voxel);
            sold++;
        }

        PayForWholeSale(sold);
    }

    public void SellVoxel(Voxel voxel)
    {
        _tweeningVoxels.Remove(voxel);
        voxel.HideVoxel();
        VoxelSold?.Invoke(this);
        if (!IsSaleAll)
            RewardForEachResources?.TakeReward();
        if (_lastEffectFrame != Clock.Frame)
            RewardForSellResource.Invoke();
        _lastEffectFrame = Clock.Frame;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _animation = Object.Get<IVoxelReceivingAnimation>();
    }

    // What has left the hold is left out of the last save, so it is paid for now or never.
    protected override void WhenQuitting()
    {
        RecallFlights(SellVoxel);
        if (_takenInSale > 0)
            PayForWholeSale();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        RecallFlights(voxel => voxel.HideVoxel());
    }

    protected override void OnPlayerBoatEnterToBuilding(Boat boat)
    {
        if (_routine is not { IsDone: false })
            _routine = StartRoutine(Selling(boat.ResourcesController.Value!));
    }

    protected override void OnPlayerBoatExitToBuilding(Boat boat) { }

    protected override void OnCollectBuildingToTheBoat(CaravanBoat collectorBoat) { }

    /// <summary>Each voxel and each emptied container is one step, so a sale ends even if the hold refills.</summary>
    private IEnumerable<Voxel> Unload(IResourcesHolder holder, int steps)
    {
        for (int step = 0, next = 0; step < steps && next < holder.Containers.Length && WantsMore; step++)
        {
            if (holder.Containers[next].TryTakeVoxel(out var voxel))
                yield return voxel;
            else
                next++;
        }
    }

    /// <summary>Sends off that many voxels; false when the cargo ran out.</summary>
    private bool Dispatch(IEnumerator<Voxel> cargo, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!cargo.MoveNext())
                return false;

            _takenInSale++;
            _tweeningVoxels.Add(cargo.Current);
            if (_animation is null)
                SellVoxel(cargo.Current);
            else
                _animation.StartPlayReceive(cargo.Current, _animationTargetPosition, true, _sellVoxel);
        }

        return true;
    }

    private void RecallFlights(Action<Voxel> land)
    {
        foreach (var voxel in _tweeningVoxels.Where(voxel => voxel.IsLive()).ToArray())
        {
            _animation?.StopReceive(voxel);
            land(voxel);
        }

        _tweeningVoxels.Clear();
    }

    private void PayForWholeSale()
    {
        PayForWholeSale(_takenInSale);
        _takenInSale = 0;
    }

    private void PayForWholeSale(int sold)
    {
        if (IsSaleAll && RewardForAllSale is { } terms)
            new CurrencyReward { Currency = terms.Currency, Placement = terms.Placement, Count = sold }.TakeReward();
    }

    /// <summary>What content can react to.</summary>
    public sealed class Events
    {
        public readonly EventList OnSellingAnimationEnded = new();
    }
}
