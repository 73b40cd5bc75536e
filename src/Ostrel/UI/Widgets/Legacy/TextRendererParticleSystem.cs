/*
 * Turns a message into atlas cells, packs them into the eight floats of a particle's two custom
 * vectors and emits it; Unpack reverses this through CellOf and the same atlas. Packing and
 * unpacking must agree on the layout, so a change to one needs the same change in the other.
 */
using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>Emits a short text as one particle, with its atlas cells packed into the particle's custom data.</summary>
public sealed class TextRendererParticleSystem : SceneComponent
{
    // The last cell holds the length of the text.
    private const int CellCount = 24;
    /// <summary>
    /// Three cells make at most 999999, which a float holds exactly. The slices in CreateCustomData
    /// assume this number too.
    /// </summary>
    private const int CellsPerFloat = 3;

    [Designer] public SymbolsTextureData TextureData { get; } = new();

    private ParticleEmitter Emitter => field ??= Object.Require<ParticleEmitter>();

    /// <summary>Up to three cells as six decimal digits, column before row.</summary>
    public static float PackFloat(ReadOnlySpan<Vector2> vecs)
    {
        // Cells (1, 2), (3, 4) and (5, 6) give 123456; (1, 2) alone gives 120000, since missing
        // cells count as zero.
        float packed = 0;
        for (int i = 0; i < CellsPerFloat; i++)
            packed = packed * 100 + (i < vecs.Length ? vecs[i].X * 10 + vecs[i].Y : 0);

        return packed;
    }

    public void SpawnParticle(Vector3 position, float amount, Color color, float? startSize = null)
    {
        // Amounts that round to zero show nothing. Halves go to the even number, so 0.5 is dropped
        // and 2.5 shows +2.
        int whole = (int)MathF.Round(amount);
        if (whole != 0)
            SpawnParticle(position, whole > 0 ? $"+{whole}" : $"{whole}", color, startSize);
    }

    public void SpawnParticle(Vector3 position, string message, Color color, float? startSize = null)
    {
        // Text past 23 characters is cut, because the last cell is taken by the length.
        int length = Math.Min(CellCount - 1, message.Length);
        Span<Vector2> cells = stackalloc Vector2[CellCount];
        for (int i = 0; i < length; i++)
            cells[i] = TextureData.GetTextureCoordinates(message[i]);

        cells[^1] = new Vector2(0, length);

        var particle = Emitter.MakeParticle();
        particle.Position += Emitter.IsLocal ? position : position - Object.Position;
        particle.Color = color;
        // Without a startSize the product is null and the scale is 1. With startSize 2, an emitter
        // size of 1.5 and three characters, the size is (9, 3, 3).
        particle.Size = new Vector3(length, 1, 1) * (startSize * particle.Size.X ?? 1);
        particle.Custom1 = CreateCustomData(cells);
        particle.Custom2 = CreateCustomData(cells[(CellCount / 2)..]);
        Emitter.Emit(particle);
    }

    /// <summary>The text that a particle carries.</summary>
    public string Unpack(Particle particle) => new([.. Enumerable.Range(0, CellOf(particle, CellCount - 1))
        .Select(index => CellOf(particle, index)).Select(cell => TextureData.SymbolAt(cell / 10, cell % 10))]);

    public void TestText() => SpawnParticle(Object.Position, "Hello world!", Color.Red);

    private static int CellOf(Particle particle, int index)
    {
        // Index 13 gives slot 4 and place 1: the first float of Custom2, divided by 100 to bring
        // the middle pair of digits to the end.
        var (slot, place) = Math.DivRem(index, CellsPerFloat);
        int packed = (int)(slot < 4 ? particle.Custom1 : particle.Custom2)[slot % 4];
        return packed / (int)Math.Pow(100, CellsPerFloat - 1 - place) % 100;
    }

    private static Vector4 CreateCustomData(ReadOnlySpan<Vector2> cells) =>
        new(PackFloat(cells), PackFloat(cells[3..]), PackFloat(cells[6..]), PackFloat(cells[9..]));
}
