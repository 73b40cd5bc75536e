using Quorvel.Engine.Physics;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>
/// A body of voxels. They are made when first needed, so the thousands inside intact islands cost nothing to load.
/// </summary>
public sealed class VoxelObject : SceneComponent
{
    // The standing voxels of the body being built, in the order in which they fill the shape.
    private static readonly List<Voxel> _standing = [];

    private Voxel?[]? _voxels;
    private (VoxelDensitySO Density, IVoxelHolder Holder)? _owner;

    [Designer] public VoxelShape Shape { get; set; } = null!;

    /// <summary>The number of blocks in the shape, harvested or not.</summary>
    public int Count => Shape.Blocks.Count;

    /// <summary>One entry for each block; empty for a voxel that was harvested before the level was resumed.</summary>
    public IReadOnlyList<Voxel?> Voxels => _voxels ?? Build(isGone: null);

    public void Init(VoxelDensitySO density, IVoxelHolder holder)
    {
        _owner = (density, holder);
        for (int i = 0; i < _voxels?.Length; i++)
            _voxels[i]?.Init(density, holder, i);
    }

    /// <summary>Leaves out the flagged voxels. The rest sink into a heap that a saw can take from the water.</summary>
    public void Collapse(bool[] isGone)
    {
        foreach (var voxel in Build(isGone))
        {
            if (voxel?.Object.Get<BoxCollider>() is not { } box)
                continue;

            float drop = voxel.Object.LocalPosition.Y / VoxelShape.VoxelSize;
            (box.Size, box.Center) = (box.Size + Vector3.Up * drop, Vector3.Down * drop / 2);
        }
    }

    /// <summary>Lets go of a voxel that has been put by as a spare, so that its entry reads as harvested.</summary>
    internal void Forget(Voxel voxel)
    {
        if (_voxels is not null && voxel.IndexInHolder < _voxels.Length && _voxels[voxel.IndexInHolder] == voxel)
            _voxels[voxel.IndexInHolder] = null;
    }

    protected override void WhenCreated() => _ = Voxels;

    private Voxel?[] Build(bool[]? isGone)
    {
        _voxels ??= new Voxel?[Count];
        _standing.Clear();
        for (int i = 0; i < Count; i++)
        {
            if (isGone?[i] != true)
                _standing.Add(_voxels[i] ??= Create(i));
            else
            {
                _voxels[i]?.HideVoxel();
                _voxels[i] = null;
            }
        }

        // Cleared again, so that the list keeps no voxel alive.
        Arrange(_standing);
        _standing.Clear();
        return _voxels;
    }

    private Voxel Create(int index)
    {
        var voxel = VisualConfig.Instance.VoxelVisualPreset.CreateVoxel(Shape.Blocks[index].Material, Object);
        voxel.Body = this;
        if (_owner is var (density, holder))
            voxel.Init(density, holder, index);

        return voxel;
    }

    /// <summary>
    /// Fills the shape from the bottom, links the voxels by its grid and hides those that are covered.
    /// </summary>
    private void Arrange(List<Voxel> voxels)
    {
        Func<Vector3, Vector3, Voxel?> neighbour =
            (cell, axis) => voxels.ElementAtOrDefault(Shape.IndexAt(cell + axis));
        for (int i = 0; i < voxels.Count; i++)
        {
            voxels[i].Object.LocalPosition = Shape.Blocks[i].Position;
            voxels[i].Neighbours.Link(Shape.Blocks[i].Cell, neighbour);
            voxels[i].TryAutoCull();
        }
    }
}
