/*
 * Walks the four corners of the level's bounds, flattened to Y = 0, and gives each side one box
 * collider and a row of buoy models.
 */
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>Bakes a line of buoys around a level's bounds, and the unseen wall that keeps boats inside them.</summary>
public sealed class LevelFence : SceneComponent
{
    private const float WallSize = 4;

    [Designer] private Level _level = null!;
    [Designer] private BlockModel _buoy = null!;
    [Designer] private float _spacing = 3;

    protected override void Bake()
    {
        var (min, max) = (_level.LevelBound.Min with { Y = 0 }, _level.LevelBound.Max with { Y = 0 });
        Vector3[] corners = [min, min with { X = max.X }, max, max with { X = min.X }];
        for (int i = 0; i < corners.Length; i++)
            AddSide(corners[i], corners[(i + 1) % corners.Length]);
    }

    private void AddSide(Vector3 from, Vector3 to)
    {
        // Points out of the bounds only because the corners go from min along X first; in reverse
        // order the walls would stand inside.
        var outward = Vector3.Cross(Vector3.Up, to - from).Normalized;
        var wall = new SceneObject("Wall", Object) { Layer = Object.Layer };
        // Shifted outward by half of WallSize, so the wall's inner face lies on the bound itself.
        wall.Position = (from + to + outward * WallSize) / 2;
        wall.Add<BoxCollider>().Size = Vector3.Abs(to - from) + new Vector3(WallSize);

        // A side of 10 at spacing 3 gets 3 buoys, at 0, 3.33 and 6.67; its end is left to the next
        // side's first buoy.
        int count = (int)(Vector3.Distance(from, to) / _spacing);
        for (int i = 0; i < count; i++)
        {
            var buoy = new SceneObject("Buoy", Object) { Position = Vector3.Lerp(from, to, (float)i / count) };
            buoy.Add<ModelRenderer>().Mesh = _buoy.Mesh;
        }
    }
}
