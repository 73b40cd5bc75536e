using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Paints a boat in the colours of its side.</summary>
public sealed class RecolorBoatByTeam : SceneComponent
{
    [Designer] private BoatColorSO _color = null!;

    private Material[] _cachedMaterials = [];

    [Designer] public VisualData[] ChangingData { get; set; } = [];

    public void Process() =>
        _cachedMaterials = [.. ChangingData.Select((data, i) => ProcessVisual(data, _color.Materials[i]))];

    public void Undo()
    {
        for (int i = 0; i < _cachedMaterials.Length; i++)
            ProcessVisual(ChangingData[i], _cachedMaterials[i]);
    }

    /// <summary>Paints one surface, and gives back the material it had.</summary>
    public static Material ProcessVisual(VisualData data, Material toMaterial)
    {
        int slot = data.IsUseIndex ? data.Index : 0;
        var replaced = data.Renderer.GetMaterial(slot);
        data.Renderer.SetMaterial(slot, toMaterial);
        return replaced;
    }

    protected override void Bake() => Process();

    /// <summary>One surface to paint: a renderer, or one of its material slots.</summary>
    public sealed class VisualData
    {
        [Shorthand] public Renderer Renderer = null!;
        public bool IsUseIndex;
        public int Index;
    }
}

/// <summary>The paints of one side, in the order of the surfaces they go on.</summary>
public sealed class BoatColorSO : DataAsset
{
    [Designer] public Material[] Materials { get; private set; } = [];
}
