using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>Keeps a model in the paints of the selected skin.</summary>
public sealed class SkinPainter : SceneComponent
{
    [Designer] private Surface[] _surfaces = [];
    [Designer] private Coat[] _coats = [];

    protected override void WhenEnabled()
    {
        SkinsManager.SelectedSkinChange += Paint;
        Paint(SkinsManager.SelectedSkin);
    }

    protected override void WhenDisabled() => SkinsManager.SelectedSkinChange -= Paint;

    private void Paint(SkinData skin)
    {
        if (Array.Find(_coats, coat => coat.Skin == skin) is not { Paints: var paints })
            return;

        foreach (var surface in _surfaces)
            foreach (var renderer in surface.Renderers)
                renderer.SetMaterial(surface.Slot, paints[surface.Paint]);
    }

    /// <summary>One material slot of some renderers, and the name of the paint it takes.</summary>
    public sealed class Surface
    {
        public string Paint = null!;
        public Renderer[] Renderers = [];
        public int Slot;
    }

    /// <summary>The paints of one skin, by name.</summary>
    public sealed class Coat
    {
        public SkinData Skin = null!;
        public Dictionary<string, Material> Paints = [];
    }
}
