using System.Runtime.InteropServices;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Desktop.World;

/// <summary>
/// Draws a draw list: sky, the sea, solid things, shadows, then what can be seen through, far to near.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    /// <summary>How many cubes or meshes a thread takes at a time when the solids are shared out.</summary>
    private const int RunLength = 32;

    private readonly QuadStream _faceStream = new() { DrawsWhenFull = true }, _patchStream = new();
    private readonly GpuProgram _program = new("Face");
    private readonly QuadList<Corner> _seeThroughQuads = new(256);
    private readonly FacePainter _faces;
    private readonly PatchPainter _patches;
    private readonly SeaPainter _sea;
    private readonly List<SeeThrough> _seeThrough = [];
    private readonly SharedWork _helpers = new("Face painter");
    private readonly SolidPainter[] _painters;
    private readonly Action<int> _paintRuns;
    private SolidRun[] _runs = [];
    private DrawList? _solids;
    private int _runCount, _runsTaken;

    public WorldPainter()
    {
        _faces = new FacePainter(_seeThroughQuads);
        _patches = new PatchPainter(_patchStream);
        _sea = new SeaPainter(_patchStream, _patches);
        _painters = [.. Enumerable.Range(0, _helpers.Threads).Select(_ => new SolidPainter())];
        _paintRuns = PaintRuns;
    }

    /// <summary>The depth at which fog starts, and how much thicker it gets with each unit beyond.</summary>
    private static Vector4 FogRange =>
        new(Fog.StartDistance, Fog.IsEnabled ? 1 / MathF.Max(Fog.EndDistance - Fog.StartDistance, 0.01f) : 0, 0, 0);

    public void Dispose()
    {
        _helpers.Dispose();
        _sea.Dispose();
        _patches.Dispose();
        _program.Dispose();
        _patchStream.Dispose();
        _faceStream.Dispose();
    }

    // Solids go first, so that the sea's costly pixels are drawn only where no solid stands in front of them. Their
    // faces are made on a few threads while this one draws the sea's map and the sky. A software rasteriser fills
    // pixels on other cores, so it is given each batch of faces while the next is sent.
    public void Paint(DrawList list)
    {
        StartSolids(list);
        try
        {
            Rlgl.DisableBackfaceCulling();
            if (list.Sea is not null)
                _sea.PaintMap(list);

            PaintSky(list.View);
        }
        finally
        {
            _helpers.Finish();
        }

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        UseFaceProgram(list.View);
        SendSolids();
        _faceStream.Flush();

        // Where a face meets the water, the face keeps the pixel, as it would had the sea gone first.
        if (list.Sea is { } sea)
        {
            GraphicsDriver.SetTiesWin(false);
            _sea.Paint(list, sea, FogRange);
            GraphicsDriver.SetTiesWin(true);
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        _patches.Paint(list, onSea: false);
        PaintSeeThrough(list);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void PaintSky(in CameraView view)
    {
        Raylib.ClearBackground(Fog.Color.ToRaylib());

        float horizon = -view.Forward.Y / MathF.Max(view.Up.Y, 0.01f) / view.Spread.Y;
        int height = (int)((1 - MathF.Max(horizon, -1)) / 2 * Raylib.GetScreenHeight());
        if (height <= 0)
            return;

        int width = Raylib.GetScreenWidth();
        Raylib.DrawRectangleGradientV(0, 0, width, height, Sky.Color.ToRaylib(), Fog.Color.ToRaylib());
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Cuts the solids, cubes first and then meshes, into runs that the threads take in turn. Each thread keeps what
    /// it paints, and the runs are sent in the list's order, whichever thread painted them.
    /// </summary>
    private void StartSolids(DrawList list)
    {
        _solids = list;
        _runCount = (list.Cubes.Length + list.Meshes.Length + RunLength - 1) / RunLength;
        if (_runs.Length < _runCount)
            Array.Resize(ref _runs, _runCount);

        _runsTaken = 0;
        foreach (var painter in _painters)
            painter.Clear();
        _helpers.Start(_paintRuns);
    }

    private void SendSolids()
    {
        _seeThrough.Clear();
        foreach (var run in _runs.AsSpan(0, _runCount))
        {
            var painter = _painters[run.Painter];
            _faceStream.Add(painter.Quads.Corners.Slice(run.FirstQuad * 4, run.Quads * 4));
            var seeThrough = CollectionsMarshal.AsSpan(painter.SeeThrough);
            _seeThrough.AddRange(seeThrough.Slice(run.FirstSeeThrough, run.SeeThrough));
        }

        _solids = null;
    }

    private void PaintRuns(int thread)
    {
        for (int run; (run = Interlocked.Increment(ref _runsTaken) - 1) < _runCount;)
            _runs[run] = _painters[thread].Paint(_solids!, run * RunLength, thread);
    }

    private void PaintSeeThrough(DrawList list)
    {
        var view = list.View;
        UseFaceProgram(view);
        _seeThroughQuads.Clear();
        foreach (ref readonly var line in list.Lines)
            _faces.Paint(line, view);

        _seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var item in _seeThrough)
        {
            if (item.IsMesh)
                _faces.Paint(list.Meshes[item.Index], view.Position, seeThrough: true);
            else
                _faces.Paint(list.Cubes[item.Index], view.Position);
        }

        _faceStream.Add(_seeThroughQuads.Corners);
        _faceStream.Flush();
    }

    private void UseFaceProgram(in CameraView view)
    {
        _program.Use(view);
        _program.Set("fogRange", FogRange);
        _program.Set("fogColor", Fog.Color.ToVector4());
    }

    private readonly record struct SeeThrough(float Depth, bool IsMesh, int Index);

    /// <summary>Where the faces of a run of solids were kept, and those of its things that are seen through.</summary>
    private readonly record struct SolidRun(int Painter, int FirstQuad, int Quads, int FirstSeeThrough, int SeeThrough);

    /// <summary>What one thread paints of the solids.</summary>
    private sealed class SolidPainter
    {
        private readonly FacePainter _faces;

        public SolidPainter() => _faces = new FacePainter(Quads);

        /// <summary>Room for the faces of a busy frame, which one thread paints alone when the others are late.</summary>
        public QuadList<Corner> Quads { get; } = new(8192);
        public List<SeeThrough> SeeThrough { get; } = [];

        public void Clear()
        {
            Quads.Clear();
            SeeThrough.Clear();
        }

        public SolidRun Paint(DrawList list, int first, int painter)
        {
            var (firstQuad, firstSeeThrough) = (Quads.Count, SeeThrough.Count);
            var view = list.View;
            ReadOnlySpan<CubeDraw> cubes = list.Cubes;
            ReadOnlySpan<MeshDraw> meshes = list.Meshes;
            for (int i = first; i < Math.Min(first + RunLength, cubes.Length + meshes.Length); i++)
            {
                if (i < cubes.Length)
                {
                    ref readonly var cube = ref cubes[i];
                    if (cube.Color.A >= 1)
                        _faces.Paint(cube, view.Position);
                    else
                        SeeThrough.Add(new SeeThrough(view.DepthOf(cube.Placement.Translation), IsMesh: false, i));
                }
                else
                {
                    int index = i - cubes.Length;
                    ref readonly var mesh = ref meshes[index];
                    if (_faces.Paint(mesh, view.Position, seeThrough: false))
                        SeeThrough.Add(new SeeThrough(view.DepthOf(mesh.Placement.Translation), IsMesh: true, index));
                }
            }

            return new SolidRun(painter, firstQuad, Quads.Count - firstQuad, firstSeeThrough,
                SeeThrough.Count - firstSeeThrough);
        }
    }
}
