using Quorvel.Engine.Rendering;

namespace Quorvel.Foundation.Building;

/// <summary>Gives one material to many renderers: those listed, or else all on its object and under it.</summary>
public sealed class MaterialSetter : SceneComponent
{
    [Designer] private Material _material = null!;
    [Designer] private List<Renderer> _renderers = null!;

    public void SetMaterial() => _renderers.ForEach(renderer => renderer.Material = _material);

    protected override void Bake() => _renderers ??= Object.GetAllInChildren<Renderer>();
}
