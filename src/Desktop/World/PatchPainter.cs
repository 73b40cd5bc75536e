using Quorvel.Engine.Rendering;

namespace Quorvel.Desktop.World;

/// <summary>
/// Draws soft-edged patches: shadows into the world, or each other kind into its channel of the sea's map.
/// </summary>
internal sealed class PatchPainter(QuadStream stream) : IDisposable
{
    /// <summary>Keeps a shadow clear of the surface that it lies on.</summary>
    private const float Lift = 0.02f;

    private readonly GpuProgram _program = new("Patch");

    public void Dispose() => _program.Dispose();

    public void Paint(DrawList list, bool onSea)
    {
        _program.Use(list.View);
        foreach (ref readonly var patch in list.Patches)
        {
            if ((patch.Kind != PatchKind.Shadow) == onSea)
                Add(patch, onSea ? list.Sea!.Level : patch.Center.Y + Lift);
        }

        stream.Flush();
    }

    private void Add(in PatchDraw patch, float height)
    {
        uint color = Corner.Pack(patch.Strength * patch.Kind switch
        {
            PatchKind.Shore => Vector4.UnitX,
            PatchKind.SeaShadow => Vector4.UnitY,
            PatchKind.Froth => Vector4.UnitZ,
            _ => Vector4.UnitW,
        });
        var center = patch.Center with { Y = height };
        var right = Vector3.Cross(Vector3.UnitY, patch.Forward);
        var outer = patch.HalfSize + new Vector2(patch.Fade);
        var quad = stream.Next();
        for (int i = 0; i < quad.Length; i++)
        {
            var at = outer * new Vector2(i is 1 or 2 ? 1 : -1, i < 2 ? 1 : -1);
            var detail = new Vector4(at, patch.HalfSize.X, patch.HalfSize.Y) / patch.Fade;
            quad[i] = new Corner(center + right * at.X + patch.Forward * at.Y, color, detail);
        }
    }
}
