using Quorvel.Engine.Physics;
using Quorvel.Foundation.Utilities;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>The links from a voxel to the six that touch it.</summary>
public sealed class VoxelNeighbours
{
    public enum Side { Up, Front, Left, Right, Backward, Down }

    [Designer] public Voxel? Up { get; set; }
    [Designer] public Voxel? Front { get; set; }
    [Designer] public Voxel? Left { get; set; }
    [Designer] public Voxel? Right { get; set; }
    [Designer] public Voxel? Backward { get; set; }
    [Designer] public Voxel? Down { get; set; }

    /// <summary>Covered on every side but the bottom, from which nothing is seen.</summary>
    public bool IsCanCullGround => this is { Up: { }, Front: { }, Left: { }, Right: { }, Backward: { } };

    /// <summary>The nearest other voxel that a short ray meets.</summary>
    public static Voxel? GetNeighbour(Voxel from, Vector3 axis)
    {
        var config = VoxelsConfig.Instance;
        var hits = CacheSingle<CastHit[]>.Read()!;
        var origin = from.Object.Position;
        int count = PhysicsWorld.Raycast(new Ray(origin, axis), hits, config.RayLenght, config.VoxelCastMask);
        return hits.Take(count).Select(hit => hit.Object.Get<Voxel>()).OfType<Voxel>()
            .Where(voxel => voxel != from).FindClosed(origin);
    }

    public Voxel? SideToVoxel(Side side) => side switch
    {
        Side.Up => Up,
        Side.Front => Front,
        Side.Left => Left,
        Side.Right => Right,
        Side.Backward => Backward,
        Side.Down => Down,
        _ => throw new ArgumentOutOfRangeException(nameof(side)),
    };

    /// <summary>Finds the links by casting rays, which suits voxels that were placed by hand.</summary>
    public void RebuildNeighbours(Voxel voxel) => Link(voxel, GetNeighbour);

    /// <param name="find">Gives the neighbour that lies one step along an axis from a place.</param>
    public void Link<TPlace>(TPlace place, Func<TPlace, Vector3, Voxel?> find)
    {
        (Up, Down) = (find(place, Vector3.UnitY), find(place, -Vector3.UnitY));
        (Front, Backward) = (find(place, Vector3.UnitZ), find(place, -Vector3.UnitZ));
        (Right, Left) = (find(place, Vector3.UnitX), find(place, -Vector3.UnitX));
    }

    /// <summary>Parts a voxel from its neighbours, and shows those that it covered.</summary>
    public void RemoveVoxelFromGroup(Voxel voxel)
    {
        Up?.Neighbours.Down = null;
        Down?.Neighbours.Up = null;
        Front?.Neighbours.Backward = null;
        Right?.Neighbours.Left = null;
        Backward?.Neighbours.Front = null;
        Left?.Neighbours.Right = null;
        for (var side = Side.Up; side <= Side.Down; side++)
            SideToVoxel(side)?.TryAutoCull();

        Up = Down = Front = Right = Backward = Left = null;
    }
}
