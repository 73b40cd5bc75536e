using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>One cube of an island: in place, loose, in a container or hidden.</summary>
public sealed class Voxel : SceneComponent
{
    [Designer] private Renderer? _renderer;
    [Designer] private Collider _cacheCollider = null!;
    private IVoxelHolder? _holder;

    [Designer] public VoxelDensitySO? VoxelDensityData { get; set; }
    [Designer] public VoxelNeighbours Neighbours { get; } = new();
    public int IndexInHolder { get; private set; }
    public Material Material => Renderer.Material;

    /// <summary>Whether a container has taken it. Its holder is told when that first happens.</summary>
    public bool IsHarvested
    {
        get;
        set
        {
            if (value && !field)
            {
                Neighbours.RemoveVoxelFromGroup(this);
                _holder?.OnVoxelHarvested(this);
            }

            field = value;
        }
    }

    /// <summary>Whether it is left undrawn because others cover it.</summary>
    public bool IsCulled
    {
        get;
        set
        {
            Renderer.Enabled = !value;
            field = value;
        }
    }

    /// <summary>None while it is loose. Once this has been set, the voxel never collides again.</summary>
    public ResourcesContainerBase? AttachedContainer
    {
        get;
        set
        {
            if (value is not null)
                IsHarvested = true;

            _cacheCollider.Enabled = false;
            field = value;
        }
    }

    private Renderer Renderer
    {
        get
        {
            if (_renderer is null)
                Log.Warning("Fix Renderer Reference in this voxel!", this);

            return _renderer ??= Object.Require<Renderer>();
        }
    }

    public static Vector3 GetVoxelScale(Mesh mesh) => new(Vector3.Distance(mesh.Vertices[0], mesh.Vertices[1]));

    public void Init(VoxelDensitySO densityData, IVoxelHolder holder, int indexInHolder)
    {
        VoxelDensityData ??= densityData;
        _holder = holder;
        IndexInHolder = indexInHolder;
    }

    public bool TryAutoCull()
    {
        if (IsHarvested)
            return false;

        IsCulled = Neighbours.IsCanCullGround;
        return true;
    }

    public void HideVoxel()
    {
        if (AttachedContainer is { } container)
        {
            container.RemoveVoxel(this);
            AttachedContainer = null;
        }

        Object.SetActive(false);
    }

    public void SetVoxelMaterial(Material material) => Renderer.Material = material;

    /// <summary>
    /// Gives a voxel drawn as a model its own copy of a mesh, in the tone of one spot of the pattern.
    /// </summary>
    public void UpdateVoxel(Mesh mesh, Vector2 uv) => Object.Require<ModelRenderer>().Mesh = mesh.CopyInOneTone(uv);
}

/// <summary>The owner of voxels, which counts them as they go.</summary>
public interface IVoxelHolder
{
    void OnVoxelHarvested(Voxel voxel);
}
