using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Desktop.World;

/// <summary>
/// Draws a draw list: sky, the sea, solid things, shadows, then what can be seen through, far to near.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    private readonly QuadStream _faceStream = new() { DrawsWhenFull = true }, _patchStream = new();
    private readonly GpuProgram _program = new("Face");
    private readonly FacePainter _faces;
    private readonly PatchPainter _patches;
    private readonly SeaPainter _sea;
    private readonly List<SeeThrough> _seeThrough = [];

    public WorldPainter()
    {
        _faces = new FacePainter(_faceStream);
        _patches = new PatchPainter(_patchStream);
        _sea = new SeaPainter(_patchStream, _patches);
    }

    /// <summary>The depth at which fog starts, and how much thicker it gets with each unit beyond.</summary>
    private static Vector4 FogRange =>
        new(Fog.StartDistance, Fog.IsEnabled ? 1 / MathF.Max(Fog.EndDistance - Fog.StartDistance, 0.01f) : 0, 0, 0);

    public void Dispose()
    {
        _sea.Dispose();
        _patches.Dispose();
        _program.Dispose();
        _patchStream.Dispose();
        _faceStream.Dispose();
    }

    // Solids go first, so that the sea's costly pixels are drawn only where no solid stands in front of them. A software
    // rasteriser fills pixels on other cores, so it is given each batch of faces while the next is prepared.
    public void Paint(DrawList list)
    {
        Rlgl.DisableBackfaceCulling();
        if (list.Sea is not null)
            _sea.PaintMap(list);

        PaintSky(list.View);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        UseFaceProgram(list.View);
        GatherSolids(list);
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

    private void GatherSolids(DrawList list)
    {
        var view = list.View;
        _seeThrough.Clear();
        for (int i = 0; i < list.Cubes.Length; i++)
        {
            ref readonly var cube = ref list.Cubes[i];
            if (cube.Color.A >= 1)
                _faces.Paint(cube, view.Position);
            else
                _seeThrough.Add(new SeeThrough(view.DepthOf(cube.Placement.Translation), IsMesh: false, i));
        }

        for (int i = 0; i < list.Meshes.Length; i++)
        {
            ref readonly var mesh = ref list.Meshes[i];
            if (_faces.Paint(mesh, view.Position, seeThrough: false))
                _seeThrough.Add(new SeeThrough(view.DepthOf(mesh.Placement.Translation), IsMesh: true, i));
        }
    }

    private void PaintSeeThrough(DrawList list)
    {
        var view = list.View;
        UseFaceProgram(view);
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

        _faceStream.Flush();
    }

    private void UseFaceProgram(in CameraView view)
    {
        _program.Use(view);
        _program.Set("fogRange", FogRange);
        _program.Set("fogColor", Fog.Color.ToVector4());
    }

    private readonly record struct SeeThrough(float Depth, bool IsMesh, int Index);
}
