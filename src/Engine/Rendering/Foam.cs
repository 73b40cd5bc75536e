namespace Quorvel.Engine.Rendering;

/// <summary>Surf, shallows and a touch of shade around something that stands or floats in the sea.</summary>
public sealed class Foam : Patch
{
    private const float ShadeLength = 0.9f;

    /// <summary>How far out the shallows reach. The white rim takes the first fifth.</summary>
    [Designer] public float Reach { get; init; } = 2.2f;

    protected internal override void Draw(DrawList list)
    {
        var surf = Shape();
        list.Add(surf);
        list.Add(surf with
        {
            Kind = PatchKind.SeaShadow,
            Center = surf.Center - Sky.ToSun * ShadeLength,
            Fade = MathF.Min(surf.Fade, ShadeLength),
            Strength = 0.26f,
        });
    }

    protected override PatchDraw Shape() => Shape(PatchKind.Shore, Reach, 1);
}
