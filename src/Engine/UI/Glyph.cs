namespace Quorvel.Engine.UI;

/// <summary>One character of a font, measured in text sizes from the left end of its baseline.</summary>
public sealed class Glyph
{
    private const int Bands = 18;
    private const float BandHeight = 0.06f, LowestBand = -0.24f, MostKerning = 0.11f, Loose = 0.05f;

    // How far the ink stays from each side, band by band: letters that lean apart, like T and o, move closer.
    private readonly float[] _leftRoom = new float[Bands], _rightRoom = new float[Bands];

    public Glyph(Figure figure)
    {
        Figure = figure;
        for (int band = 0; band < Bands; band++)
        {
            float y = LowestBand + band * BandHeight;
            _leftRoom[band] = Room(new Vector2(figure.Bounds.Min.X, y), Vector2.UnitX);
            _rightRoom[band] = Room(new Vector2(figure.Bounds.Max.X, y), -Vector2.UnitX);
        }
    }

    public Figure Figure { get; }
    public float Width => Figure.Bounds.Max.X;

    /// <summary>How much closer than usual the next character may stand.</summary>
    public float Kerning(Glyph next)
    {
        float room = MostKerning + Loose;
        for (int band = 1; band < Bands - 1; band++)
        {
            for (int near = band - 1; near <= band + 1; near++)
                room = MathF.Min(room, _rightRoom[band] + next._leftRoom[near]);
        }

        return MathF.Max(0, room - Loose);
    }

    private float Room(Vector2 from, Vector2 direction)
    {
        float room = 0;
        while (room < MostKerning + Loose && Figure.Distance(from + direction * room) > 0.005f)
            room += 0.02f;
        return room;
    }
}
