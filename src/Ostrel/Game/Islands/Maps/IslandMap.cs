/*
 * Builds an island's scene objects from a map of characters during the bake. An IslandChart turns
 * the text into sites, and AddPiece gives each one a root with an intact model, an inactive voxel
 * body, a detonation and foam. A second pass then links the foam of neighbouring sites, so it has
 * to wait until the first has made them all. Pieces with equal plans share one VoxelShape from the
 * legend, so changing a shape changes all of them.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Game.Islands.Maps;

/// <summary>An island drawn in characters as it is seen on screen, which the bake step turns into pieces.</summary>
public sealed class IslandMap : SceneComponent
{
    /// <summary>How far the lowest voxels stand in the water.</summary>
    private const float Draught = 0.2f;

    /// <summary>How far under a piece its collider reaches, so that no hull slips beneath a beach.</summary>
    private const float Footing = 1;

    /// <summary>How much of a prop's footprint lies in full shade.</summary>
    private const float ShadowShare = 0.45f;

    [Shorthand] private string _map = null!;
    [Designer] private IslandLegend _legend = null!;
    [Designer] private Vector2 _throwDistance = new(0.3f, 0.6f);
    [Designer] private Vector2 _throwSpeed = new(5, 6);
    [Designer] private float _throwArc = 0.5f;

    protected override void Bake()
    {
        // An unset map is read as an empty one, which the chart rejects with a FormatException.
        var chart = new IslandChart(_map ?? "", _legend);
        int layer = Layers.IndexOf("Island");
        var surf = chart.Sites.ToDictionary(site => site, site => AddPiece(chart, site, layer));
        foreach (var (site, foam) in surf)
        {
            var around = chart.Around(site).ToList();
            foam.Enabled = around.Contains(null);
            // The lowest height among the piece and its neighbours, with the sea as 0: a piece of
            // height 3 beside heights 2 and 4 is buried up to 2 voxels, and one on the shore not
            // at all.
            foam.Object.Require<ModelRenderer>().BuriedUpTo =
                around.Append(site).Min(next => next?.Height ?? 0) * VoxelShape.VoxelSize;
            foam.Object.Add<Shoreline>().Inland = [.. around.OfType<IslandChart.Site>().Select(next => surf[next])];
        }
    }

    private Foam AddPiece(IslandChart chart, IslandChart.Site site, int layer)
    {
        var plan = chart.PlanOf(site);
        var shape = _legend.ShapeOf(plan);
        var root = new SceneObject($"Piece {site.X}-{site.Z}", Object)
        {
            LocalPosition = chart.PositionOf(site) + Vector3.Down * Draught,
            LocalEuler = Vector3.Up * (plan.Prop is { Turns: true } ? site.Pick(4) * 90 : 0),
        };

        var intact = new SceneObject("Intact", root) { Layer = layer };
        intact.Add<ModelRenderer>().Mesh = shape.Mesh;
        var box = intact.Add<BoxCollider>();
        // With a mesh top at 1.5 the box is 2.5 high and centred at 0.25, so it spans from -1, the
        // footing, up to 1.5.
        float height = shape.Mesh.Bounds.Max.Y + Footing;
        box.Size = new Vector3(site.Kind.Size, height, site.Kind.Size);
        box.Center = Vector3.Up * (height / 2 - Footing);

        var voxels = new SceneObject("Voxels", root);
        voxels.SetActive(false);

        var piece = root.Add<DestructableObject>();
        (piece.OriginalObject, piece.DensityData) = (intact.Add<OriginalObject>(), site.Kind.Ground.Density);
        piece.VoxelObject = voxels.Add<VoxelObject>();
        piece.VoxelObject.Shape = shape;
        AddDetonation(piece);
        if (plan.Prop is { } prop)
            AddShadow(intact, prop, plan.Height);

        var foam = intact.Add<Foam>();
        // At height 1 the worn corner loses its only block and leaves a gap at the water, so the
        // foam shrinks by one voxel.
        bool lacksCorner = plan is { Height: 1, WornCorner: not null };
        foam.Size = new Vector2(site.Kind.Size - (lacksCorner ? VoxelShape.VoxelSize : 0));
        return foam;
    }

    private static void AddShadow(SceneObject intact, IslandProp prop, int groundHeight)
    {
        var size = new Vector3(prop.Blocks.GetLength(0), prop.Blocks.GetLength(1), prop.Blocks.GetLength(2));
        size *= VoxelShape.VoxelSize;
        var shadow = new SceneObject("Shadow", intact).Add<BlobShadow>();
        shadow.Size = new Vector2(size.X, size.Z) * ShadowShare;
        // Shifts the shadow away from the sun by half the prop's height along the sun's direction,
        // then replaces the vertical part so that it lies on top of the ground.
        shadow.Object.Position += (Sky.ToSun * (-size.Y / 2)) with { Y = groundHeight * VoxelShape.VoxelSize };
    }

    private void AddDetonation(DestructableObject piece)
    {
        var detonation = piece.Object.Add<DestructableObjectDetonateAnimation>();
        (detonation.Destructable, detonation.ExplosionCenter, detonation.WaterSurfaceYPos) = (piece, piece.Object, 0);
        (detonation.PlanePowerMinMax, detonation.AnimationSpeedMinMax) = (_throwDistance, _throwSpeed);
        detonation.ArcLength = _throwArc;
    }
}
