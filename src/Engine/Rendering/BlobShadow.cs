namespace Quorvel.Engine.Rendering;

/// <summary>A soft shadow on the sea under its object, or at the object's own height on a deck or on land.</summary>
public sealed class BlobShadow : Patch
{
    [Designer] public float Softness { get; init; } = 0.6f;
    [Designer] public float Opacity { get; set; } = 0.28f;
    [Designer] public bool IsOnSea { get; init; }

    protected override PatchDraw Shape() => Shape(IsOnSea ? PatchKind.SeaShadow : PatchKind.Shadow, Softness, Opacity);
}
