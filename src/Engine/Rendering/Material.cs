namespace Quorvel.Engine.Rendering;

/// <summary>What a surface looks like. Two materials are the same only when they are the same object.</summary>
[AssetFolder("Materials")]
public sealed class Material : DataAsset
{
    /// <summary>The colour of a face in full light. With an alpha below 1 it can be seen through.</summary>
    [Shorthand] public Color Color { get; set; } = Color.White;

    /// <summary>How clearly single blocks stand out, by tone and seams: 0 is plain, 0.12 suits the ground.</summary>
    [Designer] public float Grain { get; set; }

    /// <summary>Shows the full colour on every face, as if it glowed.</summary>
    [Designer] public bool IsUnlit { get; set; }

    /// <summary>Plain white, for whatever has been given no material.</summary>
    public static Material Default { get; } = new();

    public Material Copy() => (Material)MemberwiseClone();
}
