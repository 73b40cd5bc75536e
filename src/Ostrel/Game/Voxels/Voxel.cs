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
    public IVoxelHolder? Holder => _holder;
    public Material Material => Renderer.Material;

    /// <summary>Whether it waits among the spares, in no container and in no piece, to be used again.</summary>
    public bool IsSpare { get; private set; }

    /// <summary>The body that made it, until it is put by as a spare.</summary>
    internal VoxelObject? Body { get; set; }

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

    /// <summary>The sides that no neighbour covers, where it is drawn as a cube.</summary>
    public CubeSides OpenSides
    {
        get => (Renderer as CubeRenderer)?.OpenSides ?? CubeSides.All;
        set => (Renderer as CubeRenderer)?.OpenSides = value;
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

    /// <summary>Leaves its body and its container, and sleeps until <see cref="Revive"/>.</summary>
    internal void PutBy()
    {
        Body?.Forget(this);
        (Body, AttachedContainer, IsSpare) = (null, null, true);
        Object.SetActive(false);
    }

    /// <summary>Wakes a spare as the template would be copied: where it says, whole, loose and owned by nobody.</summary>
    internal void Revive(Voxel template, SceneObject? parent)
    {
        if (parent is null)
            Object.MoveToScene(SceneDirector.ActiveScene);
        else
            Object.SetParent(parent, keepWorldPlacement: false);

        var shape = template.Object;
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) =
            (shape.LocalPosition, shape.LocalRotation, shape.LocalScale);

        // A heap that a resumed level collapsed has stretched it.
        if ((Object.Get<BoxCollider>(), shape.Get<BoxCollider>()) is ({ } box, { } original))
            (box.Size, box.Center) = (original.Size, original.Center);

        _cacheCollider.Enabled = true;
        (VoxelDensityData, _holder, IndexInHolder) = (null, null, 0);
        (IsHarvested, IsCulled, IsSpare, OpenSides) = (false, false, false, CubeSides.All);
        Object.SetActive(true);
    }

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
