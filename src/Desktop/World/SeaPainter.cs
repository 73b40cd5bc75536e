/*
 * Draws the sea in two steps that share one off-screen map. PaintMap sizes the map and has the
 * patch painter fill it with all patches but plain shadows; Paint then draws a single level quad
 * with that map bound as its texture. PaintMap has to come first, since it also creates the map.
 * The stream and the patch painter belong to the caller, so Dispose leaves them alone.
 */
using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Desktop.World;

/// <summary>
/// Draws the water. Foam and shadows first go into a small map of the screen, where the strongest wins, so that the
/// shores of many pieces join into one coast.
/// </summary>
internal sealed class SeaPainter(QuadStream stream, PatchPainter patches) : IDisposable
{
    private const float MapPixels = 20_000;

    private readonly GpuProgram _program = new("Sea");
    private RenderTexture2D _map;

    public void Dispose()
    {
        _program.Dispose();
        Raylib.UnloadRenderTexture(_map);
    }

    public void PaintMap(DrawList list)
    {
        FitMap(list.View.Spread.X / list.View.Spread.Y);
        Raylib.BeginTextureMode(_map);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        // With MAX each channel keeps its larger value, so overlapping patches of 0.6 and 0.3
        // leave 0.6, not 0.9.
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, Rlgl.MAX);
        Raylib.BeginBlendMode(BlendMode.Custom);
        patches.Paint(list, onSea: true);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public void Paint(DrawList list, Sea sea, Vector4 fogRange)
    {
        var view = list.View;
        _program.Use(view);
        _program.Set("fogRange", fogRange);
        _program.Set("fogColor", Fog.Color.ToVector4());
        _program.Set("deep", sea.Color.ToVector4());
        _program.Set("shallow", sea.ShallowColor.ToVector4());
        _program.Set("foam", sea.FoamColor.ToVector4());
        var pixel = Vector2.One / new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _program.Set("frame", new Vector4(pixel, Clock.Time, 1 / view.Far));

        var below = view.Position with { Y = sea.Level };
        // No point in view lies further off than Far * sqrt(1 + Spread²), which this exceeds: Far
        // 100 and a spread of length 1 give 200 against 141.
        float reach = view.Far * (1 + view.Spread.Length());
        var quad = stream.Next();
        for (int i = 0; i < quad.Length; i++)
            quad[i] = new Corner(below + new Vector3(i is 1 or 2 ? 1 : -1, 0, i < 2 ? 1 : -1) * reach, 0, default);

        Rlgl.EnableTexture(_map.Texture.Id);
        stream.Flush();
        Rlgl.DisableTexture();
    }

    private void FitMap(float aspect)
    {
        // The area stays near MapPixels whatever the shape: an aspect of 2 gives 200 by 100.
        int width = (int)MathF.Sqrt(MapPixels * aspect), height = (int)MathF.Sqrt(MapPixels / aspect);
        if (width == _map.Texture.Width && height == _map.Texture.Height)
            return;

        Raylib.UnloadRenderTexture(_map);
        _map = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_map.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_map.Texture, TextureWrap.Clamp);
    }
}
