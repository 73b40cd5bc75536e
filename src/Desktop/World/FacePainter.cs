using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;

namespace Quorvel.Desktop.World;

/// <summary>
/// Turns meshes, cubes and lines into lit faces. Dropping the faces that look away here, and sending the rest as one
/// stream, is faster on a software rasteriser than a draw call for each mesh or instancing. Each thread that paints
/// has a painter of its own.
/// </summary>
internal sealed class FacePainter(QuadList<Corner> quads)
{
    private const float LeastWall = 0.2f;

    private static readonly Vector4 _shade = new(0.56f, 0.6f, 0.76f, 1);
    private static readonly Vector4 _footShade = new(0.78f, 0.78f, 0.86f, 1);

    /// <summary>
    /// Paints either the solid faces or the see-through ones, and tells whether it met the other kind.
    /// </summary>
    public bool Paint(in MeshDraw draw, Vector3 eye, bool seeThrough)
    {
        bool hasOthers = false;
        var placement = draw.Placement;
        var vertices = draw.Mesh.Vertices;
        var faces = draw.Mesh.Faces;
        float outward = placement.GetDeterminant() < 0 ? -1 : 1;
        var seed = PatternOffset(draw.Seed);
        for (int i = 0; i < faces.Length; i++)
        {
            var corners = vertices.Slice(i * 4, 4);
            if (draw.IsBuried(corners[0].Y, corners[2].Y))
                continue;

            Vector3 a = Vector3.Transform(corners[0], placement), b = Vector3.Transform(corners[1], placement);
            Vector3 c = Vector3.Transform(corners[2], placement), d = Vector3.Transform(corners[3], placement);
            var normal = Vector3.Cross(c - a, d - b) * outward;
            if (Vector3.Dot(normal, eye - a) <= 0)
                continue;

            ref readonly var face = ref faces[i];
            var material = draw.MaterialIn(face.Slot);
            var color = material.Color.ToVector4() * draw.Tint.ToVector4();
            if ((color.W < 1) != seeThrough)
            {
                hasOthers = true;
                continue;
            }

            var pattern = new Vector4(face.FirstBlock + seed, material.Grain, 0);
            Add(a, b, c, d, material.IsUnlit ? color : color * Light(normal), pattern, face.Blocks);
        }

        return hasOthers;
    }

    public void Paint(in CubeDraw cube, Vector3 eye)
    {
        var m = cube.Placement;
        Vector3 x = new(m.M11, m.M12, m.M13), y = new(m.M21, m.M22, m.M23), z = new(m.M31, m.M32, m.M33);
        if (cube.OpenSides != CubeSides.All && !ShowsOpenSide(cube.OpenSides, eye - m.Translation, x, y, z))
            return;

        // Where a neighbour lies close, a sliver of the side between them still shows, so every nearer side is drawn.
        PaintNearerSide(cube, eye, x, y, z);
        PaintNearerSide(cube, eye, y, z, x);
        PaintNearerSide(cube, eye, z, x, y);
    }

    public void Paint(in LineDraw line, in CameraView view)
    {
        var across = Vector3.Cross(line.To - line.From, line.IsFlat ? Vector3.UnitY : view.Position - line.From);
        if (across == Vector3.Zero)
            return;

        across *= line.Width / 2 / across.Length();
        Add(line.From - across, line.To - across, line.To + across, line.From + across, line.Color.ToVector4(),
            Vector4.Zero, Vector2.One);
    }

    private void PaintNearerSide(in CubeDraw cube, Vector3 eye, Vector3 axis, Vector3 u, Vector3 v)
    {
        var center = cube.Placement.Translation;
        var normal = Vector3.Cross(u, v);
        if (Vector3.Dot(normal, eye - center) < 0)
            normal = -normal;
        var a = center + ((Vector3.Dot(normal, axis) < 0 ? -axis : axis) - u - v) * 0.5f;
        if (Vector3.Dot(normal, eye - a) <= 0)
            return;

        var color = cube.IsUnlit ? cube.Color.ToVector4() : cube.Color.ToVector4() * Light(normal);
        Add(a, a + u, a + u + v, a + v, color, new Vector4(PatternOffset(cube.Seed), cube.Grain, 0), Vector2.One);
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 color, Vector4 pattern, Vector2 blocks)
    {
        uint packed = Corner.Pack(color);
        var quad = quads.Next();

        // A wall of blocks darkens toward its foot, which sets each step of a hill off from the ground below.
        float foot = (a.Y + c.Y) / 2 - LeastWall / 2;
        uint low = pattern.Z > 0 && MathF.Min(a.Y, c.Y) < foot ? Corner.Pack(color * _footShade) : packed;
        quad[0] = new Corner(a, a.Y < foot ? low : packed, pattern);
        quad[1] = new Corner(b, b.Y < foot ? low : packed, pattern + new Vector4(blocks.X, 0, 0, 0));
        quad[2] = new Corner(c, c.Y < foot ? low : packed, pattern + new Vector4(blocks, 0, 0));
        quad[3] = new Corner(d, d.Y < foot ? low : packed, pattern + new Vector4(0, blocks.Y, 0, 0));
    }

    private static bool ShowsOpenSide(CubeSides open, Vector3 toEye, Vector3 x, Vector3 y, Vector3 z)
    {
        var facing = (Vector3.Dot(x, toEye) > 0 ? CubeSides.Right : CubeSides.Left)
            | (Vector3.Dot(y, toEye) > 0 ? CubeSides.Up : CubeSides.Down)
            | (Vector3.Dot(z, toEye) > 0 ? CubeSides.Front : CubeSides.Back);
        return (open & facing) != 0;
    }

    private static Vector2 PatternOffset(int seed) => new(seed * 5 & 63, (seed >> 6) + seed * 3 & 63);

    /// <summary>
    /// A level face shows its colour as it is; the further one turns from the sun, the cooler its shade.
    /// </summary>
    private static Vector4 Light(Vector3 normal)
    {
        float facing = Vector3.Dot(normal, Sky.ToSun) / normal.Length();
        return Vector4.Lerp(_shade, Vector4.One, MathF.Max(0, (facing + 0.5f) / (Sky.ToSun.Y + 0.5f)));
    }
}
