using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.UI.Visuals.Legacy;

/// <summary>Gives the sky a copy of a material, which can then be changed without harm to the asset.</summary>
public sealed class SkyboxHandler : SceneComponent
{
    public Material? Material { get; private set; }

    public void Init(SkyParameters parameters)
    {
        if (!parameters.Enabled)
            return;

        SetMaterial(parameters.Material);
        Material = Sky.Material ?? Material;
    }

    public void SetMaterial(Material? material)
    {
        if (material is not null)
            Sky.Material = Material = material.Copy();
    }
}
