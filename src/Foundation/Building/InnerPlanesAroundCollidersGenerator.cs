/*
 * Builds walls from scaled cubes around the direct children that have a mesh, once on the first
 * frame and again whenever GenerateAroundColliders is called. For each entry of the section table,
 * Fence has CreateColliderObj make a holder, moves it to a corner of the model and stretches it to
 * the middle of a side. Boxes hang under the model they surround, and their holders gather in one
 * list that is not emptied between runs.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Foundation.Geometry;
using static Quorvel.Foundation.Building.CubeAddit;
using static Quorvel.Foundation.Building.CubeAddit.CubePivotPoint;

namespace Quorvel.Foundation.Building;

/// <summary>Fences each flat model among its children with eight boxes, two just outside each side.</summary>
public sealed class InnerPlanesAroundCollidersGenerator : SceneComponent
{
    /// <summary>
    /// The pivots name the cube's corner that sits on the model's corner, so the box grows away
    /// from it. LeftUp has RIGHT and DOWN: its cube lies wholly to the left of the side and stands
    /// on the plane. IsAlongZ is set for the left and right sides, which run along z.
    /// </summary>
    private static readonly Section[] _sections =
    [
        new("LeftUp", [BACK, DOWN, RIGHT], new(-1, 0, -1), IsAlongZ: true),
        new("LeftDown", [FORWARD, DOWN, RIGHT], new(-1, 0, 1), IsAlongZ: true),
        new("UpLeft", [BACK, LEFT, DOWN], new(-1, 0, 1), IsAlongZ: false),
        new("UpRight", [BACK, RIGHT, DOWN], new(1, 0, 1), IsAlongZ: false),
        new("RightUp", [BACK, DOWN, LEFT], new(1, 0, -1), IsAlongZ: true),
        new("RightDown", [FORWARD, DOWN, LEFT], new(1, 0, 1), IsAlongZ: true),
        new("DownLeft", [FORWARD, LEFT, DOWN], new(-1, 0, -1), IsAlongZ: false),
        new("DownRight", [FORWARD, RIGHT, DOWN], new(1, 0, -1), IsAlongZ: false),
    ];

    [Designer] private float _height = 5;
    [Designer] private bool _isNeedShowGeneratedMesh;

    private readonly List<SceneObject> _colliderObjectsInside = [];

    /// <summary>The holder of every box made so far.</summary>
    public IReadOnlyList<SceneObject> ColliderObjectsInside => _colliderObjectsInside;

    /// <summary>Scales the chosen axes of an object of the given size to a length.</summary>
    public static void SetObjScaleByMeshSizeInPixels(
        SceneObject obj, Vector3 size, float length, bool x = true, bool y = false, bool z = false) =>
        obj.LocalScale *= new Vector3(x ? length / size.X : 1, y ? length / size.Y : 1, z ? length / size.Z : 1);

    public void GenerateAroundColliders()
    {
        // Boxes are added under the plane, not under this object, so the list being walked does
        // not change.
        foreach (var plane in Object.Children)
        {
            if (plane.Get<ModelRenderer>()?.Mesh is { } mesh)
                Fence(plane, mesh.Bounds.Extents);
        }
    }

    public SceneObject CreateColliderObj(SceneObject parent, string prefix, IEnumerable<CubePivotPoint> pivots)
    {
        // The pivot must be set at creation: it fixes the cube's offset within the holder, which
        // remains when Fence moves the holder.
        var holder = CreateCubeWithPivotPos(CreateMultiPivotsByList(pivots));
        holder.Name = prefix + "GenCollider";
        holder.SetParent(parent);
        return holder.AddTo(_colliderObjectsInside);
    }

    protected override void FirstFrame() => GenerateAroundColliders();

    private void Fence(SceneObject plane, Vector3 extents)
    {
        foreach (var (prefix, pivots, corner, isAlongZ) in _sections)
        {
            var holder = CreateColliderObj(plane, prefix, pivots);
            holder.Position = plane.ToWorld(corner * extents);

            // Zeroing one part of the corner gives the middle of the side. For an unscaled,
            // unturned plane with extents (2, 0, 3), LeftUp goes from (-2, 0, -3) to (-2, 0, 0), a
            // length of 3.
            var sideMiddle = plane.ToWorld(extents * (isAlongZ ? corner with { Z = 0 } : corner with { X = 0 }));
            // Measured along a single world axis, which expects the plane's sides to follow the
            // world's axes.
            float length = isAlongZ ? sideMiddle.DistanceZ(holder.Position) : sideMiddle.DistanceX(holder.Position);
            SetObjScaleByMeshSizeInPixels(holder, Vector3.One, length, x: !isAlongZ, z: isAlongZ);
            holder.LocalScale = holder.LocalScale with { Y = _height };
            // The holder's first child is the cube. Only its renderer is switched, so the collider
            // is there either way.
            holder.Children[0].Require<Renderer>().Enabled = _isNeedShowGeneratedMesh;
        }
    }

    /// <summary>One box: it runs from a corner of the plane to the middle of a side.</summary>
    private sealed record Section(string Prefix, CubePivotPoint[] Pivots, Vector3 Corner, bool IsAlongZ);
}
