using System.Diagnostics;
using Quorvel.Desktop;
using Raylib_cs;

namespace Quorvel.Pilot.Benching;

/// <summary>The yardstick: a bare loop that draws a plane and 10,000 lit instanced cubes, all on screen.</summary>
internal sealed class ReferenceScene : IDisposable
{
    private const int Columns = 80, Rows = 125, WarmUpFrames = 10, TimedFrames = 80;

    /// <summary>Between the game's frames the reference needs less warming up, and is timed a little at a time.</summary>
    private const int ShortWarmUp = 2, ShortTime = 8, FramesBetween = 100;
    private const float Edge = 0.8f;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 normal;

        void main()
        {
            normal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 pixel;

        void main()
        {
            float light = 0.4 + 0.6 * max(dot(normalize(normal), vec3(0.36, 0.8, 0.48)), 0.0);
            pixel = vec4(vec3(0.9, 0.7, 0.3) * light, 1.0);
        }
        """;

    private readonly Camera3D _camera =
        new(new Vector3(0, 205, 160), Vector3.Zero, Vector3.UnitY, 40, CameraProjection.Perspective);

    private readonly Matrix4x4[] _placements = new Matrix4x4[Columns * Rows];
    private readonly GameWindow _window;
    private readonly Mesh _cube;
    private readonly Material _material;

    public unsafe ReferenceScene(Flight flight)
    {
        _window = flight.Window;
        _cube = Raylib.GenMeshCube(Edge, Edge, Edge);
        _material = Raylib.LoadMaterialDefault();
        var shader = _material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");

        var screen = new Bounds(new Vector3(flight.Plan.ScreenSize / 2, 0), new Vector3(flight.Plan.ScreenSize / 2, 1));
        for (int i = 0; i < _placements.Length; i++)
        {
            var place = new Vector3(i % Columns - Columns / 2, Edge / 2, i / Columns - Rows / 2);
            _placements[i] = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(place));
            if (!screen.Contains(new Vector3(Raylib.GetWorldToScreen(place, _camera), 0)))
                throw new IOException("The reference does not fit a screen of this size.");
        }
    }

    /// <summary>Every frame timed so far.</summary>
    public List<double> Milliseconds { get; } = [];

    public void Time() => Time(WarmUpFrames, TimedFrames);

    /// <summary>
    /// Times a few frames of the reference after every so many of the game's, so that both are timed under the same
    /// load of the machine. Called after each frame that counts.
    /// </summary>
    public void TimeNow(int framesCounted)
    {
        if (framesCounted % FramesBetween == 0)
            Time(ShortWarmUp, ShortTime);
    }

    private void Time(int warmUp, int timed)
    {
        for (int frame = -warmUp; frame < timed; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Draw();
            if (frame >= 0)
                Milliseconds.Add(FrameMeter.MillisecondsSince(start));
        }
    }

    public void Dispose()
    {
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadMesh(_cube);
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.BeginMode3D(_camera);
        Raylib.DrawPlane(Vector3.Zero, new Vector2(400), Raylib_cs.Color.Blue);
        Raylib.DrawMeshInstanced(_cube, _material, _placements, _placements.Length);
        Raylib.EndMode3D();
        Raylib.EndDrawing();
        _window.AwaitDrawing();
    }
}
