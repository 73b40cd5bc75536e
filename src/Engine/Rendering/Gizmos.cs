/*
 * Adds debug shapes to the frame's draw list as ribbons, cubes and a shared ball mesh.
 * DrawList.Collect calls Draw last, if IsShown is set, and Draw holds the list in _list while it
 * broadcasts the gizmo hook. With no list held the shape methods add nothing, so components must
 * call them from that hook, anew for each frame. The wire shapes break down into calls to Line,
 * which reads the camera position from the list's view.
 */
namespace Quorvel.Engine.Rendering;

/// <summary>
/// The debug layer: shapes that components draw from their gizmo hook, seen only when it is switched on.
/// </summary>
public static class Gizmos
{
    private const int CircleSteps = 24;
    /// <summary>
    /// Ribbon width grows with the camera's distance from the line's start, so lines look about
    /// equally thick: 50 units away gives 0.1.
    /// </summary>
    private const float WidthPerDistance = 0.002f;

    private static readonly Lazy<Mesh> _ball = new(BuildBall);
    private static DrawList? _list;

    public static bool IsShown { get; set; }

    public static void Line(Vector3 from, Vector3 to, Color color) =>
        _list?.Add(new LineDraw(from, to, Vector3.Distance(_list.View.Position, from) * WidthPerDistance, color));

    public static void Box(Vector3 center, Vector3 size, Color color) =>
        _list?.Add(new CubeDraw(Place(center, size), color));

    /// <summary>
    /// The shared ball has a radius of 1, so the radius itself is the scale.
    /// </summary>
    public static void Sphere(Vector3 center, float radius, Color color) =>
        _list?.Add(new MeshDraw(_ball.Value, Place(center, new Vector3(radius)), [], color));

    /// <summary>Draws the edges of a box that is given in the world, or in another space.</summary>
    public static void WireBox(Vector3 center, Vector3 size, Color color, Matrix4x4? space = null)
    {
        var placement = Place(center, size) * (space ?? Matrix4x4.Identity);
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Bits 1, 2 and 4 of a corner stand for x, y and z. Starting only where the axis
                // bit is clear draws each of the 12 edges once: corner 5 leads just to 7.
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) =>
            Vector3.Transform(new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f), placement);
    }

    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        for (int i = 0; i < CircleSteps; i++)
        {
            Vector2 a = OnCircle(i) * radius, b = OnCircle(i + 1) * radius;
            Line(center + new Vector3(a, 0), center + new Vector3(b, 0), color);
            Line(center + new Vector3(a.X, 0, a.Y), center + new Vector3(b.X, 0, b.Y), color);
            Line(center + new Vector3(0, a.X, a.Y), center + new Vector3(0, b.X, b.Y), color);
        }
    }

    internal static void Draw(DrawList list)
    {
        _list = list;
        SceneDirector.Broadcast(Hook.Gizmos);
        _list = null;
    }

    private static Matrix4x4 Place(Vector3 center, Vector3 size) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center);

    private static Vector2 OnCircle(int step) =>
        new(MathF.Cos(step * MathF.Tau / CircleSteps), MathF.Sin(step * MathF.Tau / CircleSteps));

    private static Mesh BuildBall()
    {
        var builder = new MeshBuilder();
        // Steps of 15 degrees from -6 to 6 span pole to pole, which needs CircleSteps to be a
        // multiple of 4.
        for (int up = -CircleSteps / 4; up < CircleSteps / 4; up++)
        {
            for (int i = 0; i < CircleSteps; i++)
                builder.AddFace(At(i, up), At(i, up + 1), At(i + 1, up + 1), At(i + 1, up), Material.Default);
        }

        return builder.Build();

        static Vector3 At(int around, int up) =>
            new(OnCircle(around).X * OnCircle(up).X, OnCircle(up).Y, OnCircle(around).Y * OnCircle(up).X);
    }
}
