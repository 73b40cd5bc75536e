using Quorvel.Engine.Physics;
using Quorvel.Foundation.Registries;
using Quorvel.Foundation.Utilities;
using Quorvel.Ostrel.Game.Layout;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Islands;

/// <summary>
/// A piece of an island: one mesh until a strong enough saw breaks it into voxels, which it then counts.
/// </summary>
public sealed class DestructableObject : ExtendedSceneComponent<DestructableObject>, IVoxelHolder
{
    private const float BindingCastHeight = 10;

    private DestructionData _destructionData;
    private bool _isInit;
    private int? _allVoxelsCount;

    /// <summary>Raised each time a saw that is too weak touches a piece.</summary>
    public static event Action<DestructableObject>? CollidedWithPowerestGround;

    public event Action<bool>? EnabledVoxelsChange;
    public event Action? DisabledOriginalObject;
    public event Action<Voxel>? VoxelHarvested;

    [Designer] public OriginalObject OriginalObject { get; set; } = null!;

    /// <summary>The navigation blockers that go when the piece breaks.</summary>
    [Designer] public NavMeshCollider[]? Colliders { get; set; } = [];

    [Designer] public VoxelDensitySO DensityData { get; set; } = null!;
    [Designer] public bool BindUnderObjectsToUseThisDensityData { get; set; }

    /// <summary>The main body, the only one whose harvest is saved voxel by voxel.</summary>
    [Designer] public VoxelObject? VoxelObject { get; set; }

    [Designer] public VoxelObject[] VoxelObjects { get; set; } = [];

    public VoxelHarvesterBase? OriginalObjectDestroyer { get; private set; }
    public bool IsEnabledVoxels { get; private set; }
    public DestructionData DestructionData => _destructionData;
    public int HarvestedVoxelsCount { get; set; }
    public int AllVoxelCount => _allVoxelsCount ??= Bodies.Sum(body => body.Count);

    private VoxelObject[] Bodies => VoxelObject is null ? VoxelObjects : [VoxelObject, .. VoxelObjects];

    /// <summary>
    /// Makes the voxels if they do not exist yet, so ask <see cref="AllVoxelCount"/> for their number.
    /// </summary>
    public IEnumerable<Voxel> AllVoxels() => Bodies.SelectMany(body => body.Voxels).OfType<Voxel>();

    public void Init(DestructionData data)
    {
        if (_isInit)
            return;

        _isInit = true;
        _destructionData = data with { HasOnlyOneObject = VoxelObject is null };
        if (Colliders is null)
            Log.Warning("Colliders null!", this);

        foreach (var body in Bodies)
        {
            body.Object.SetActive(false);
            body.Init(DensityData, this);
        }

        OriginalObject.Harvested += EnableVoxels;
        RestoreHarvest();
        if (BindUnderObjectsToUseThisDensityData)
            BindUnderObjects(DensityData);
    }

    public bool TryToDestroy(VoxelHarvesterBase harvester)
    {
        if (!harvester.CanBreak(DensityData))
        {
            CollidedWithPowerestGround?.Invoke(this);
            return false;
        }

        OriginalObjectDestroyer = harvester;
        return true;
    }

    public void EnableVoxels() => EnableVoxels(callEnableVoxelsAction: true);

    public void EnableVoxels(bool callEnableVoxelsAction)
    {
        foreach (var body in Bodies)
            body.Object.SetActive(true);

        foreach (var blocker in Colliders ?? [])
            blocker.Object.SetActive(false);

        OriginalObject.Object.SetActive(false);
        _destructionData.IsObjectHarvested |= _destructionData.HasOnlyOneObject;
        IsEnabledVoxels = true;
        if (!callEnableVoxelsAction)
            return;

        DisabledOriginalObject?.Invoke();
        EnabledVoxelsChange?.Invoke(true);
    }

    public void OnVoxelHarvested(Voxel voxel)
    {
        if (VoxelObject?.Voxels.ElementAtOrDefault(voxel.IndexInHolder) == voxel)
            _destructionData.VoxelHarvestedList![voxel.IndexInHolder] = true;

        HarvestedVoxelsCount++;
        VoxelHarvested?.Invoke(voxel);
    }

    public void Debug_CollectAll() => Colliders = [.. Object.GetAllInChildren<NavMeshCollider>()];

    protected override void WhenCreated()
    {
        base.WhenCreated();
        OriginalObject.AttachedObject = this;
    }

    private void RestoreHarvest()
    {
        if (VoxelObject is not null)
        {
            if (_destructionData.VoxelHarvestedList?.Length != VoxelObject.Count)
                _destructionData.VoxelHarvestedList = new bool[VoxelObject.Count];

            HarvestedVoxelsCount = _destructionData.VoxelHarvestedList.AsSpan().Count(true);
            if (HarvestedVoxelsCount > 0)
                VoxelObject.Collapse(_destructionData.VoxelHarvestedList);
        }

        if (VoxelObject is null ? _destructionData.IsObjectHarvested : HarvestedVoxelsCount > 0)
            EnableVoxels(callEnableVoxelsAction: false);
    }

    /// <summary>Makes the voxels that lie under this piece as hard to cut as it is.</summary>
    private void BindUnderObjects(VoxelDensitySO density)
    {
        var cover = OriginalObject.Object.Require<Collider>();
        var hits = CacheSingle<CastHit[]>.Read()!;
        var down = new Ray(cover.Object.Position + Vector3.Up * BindingCastHeight, Vector3.Down);
        foreach (var hit in hits.AsSpan(0, PhysicsWorld.BoxCast(down, cover.Bounds.Extents, hits)))
        {
            if (hit.Object.Get<OriginalObject>() is not { AttachedObject: { } under } || under == this)
                continue;

            foreach (var voxel in under.AllVoxels())
            {
                if (cover.Raycast(new Ray(voxel.Object.Position, Vector3.Up), out _))
                    voxel.VoxelDensityData = density;
            }
        }
    }
}

/// <summary>What a level remembers of one piece.</summary>
public struct DestructionData
{
    /// <summary>One flag for each voxel of the main body.</summary>
    public bool[]? VoxelHarvestedList;

    /// <summary>The piece has no main body.</summary>
    public bool HasOnlyOneObject;

    /// <summary>A piece with no main body has been broken.</summary>
    public bool IsObjectHarvested;

    /// <summary>One that the piece's cutting does not change.</summary>
    public readonly DestructionData Copy() =>
        this with { VoxelHarvestedList = (bool[]?)VoxelHarvestedList?.Clone() };
}
