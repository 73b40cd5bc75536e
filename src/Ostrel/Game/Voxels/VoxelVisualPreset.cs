using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>The voxel template, and the palette by whose indices saves name a voxel's material.</summary>
public sealed class VoxelVisualPreset : DataAsset
{
    [Designer] private Voxel _voxelTemplate = null!;
    [Designer] private Material[] _voxelMaterials = null!;

    public Voxel Template => _voxelTemplate;
    public IReadOnlyList<Material> VoxelMaterials => _voxelMaterials;

    public Material GetMaterial(int index) => _voxelMaterials[index];

    public int GetMaterialIndex(Material material)
    {
        int index = Array.IndexOf(_voxelMaterials, material);
        if (index < 0)
            Log.Info($"Material not found: {material.Name}");

        return Math.Max(index, 0);
    }

    public void DeleteDuplicates() => _voxelMaterials = [.. _voxelMaterials.Distinct()];

    public Voxel CreateVoxel(Material material, SceneObject? parent = null)
    {
        var voxel = Engine.Content.Template.Copy(_voxelTemplate, parent);
        voxel.SetVoxelMaterial(material);
        return voxel;
    }

    /// <summary>Makes the voxels that a save lists. An index that the palette lacks reads as 0.</summary>
    public List<Voxel> CreateSavedVoxels(List<int> materialIndexes)
    {
        if (!materialIndexes.TrueForAll(IsKnown))
            Log.Warning("A save names a voxel material that the palette does not have.");

        return materialIndexes.ConvertAll(index => CreateVoxel(GetMaterial(IsKnown(index) ? index : 0)));
    }

    public List<int> GetMaterialIndexes(IEnumerable<Voxel> voxels) =>
        [.. voxels.Select(voxel => GetMaterialIndex(voxel.Material))];

    private bool IsKnown(int index) => index >= 0 && index < _voxelMaterials.Length;
}
