using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Voxels;

/// <summary>The voxel template, and the palette by whose indices saves name a voxel's material.</summary>
public sealed class VoxelVisualPreset : DataAsset
{
    [Designer] private Voxel _voxelTemplate = null!;
    [Designer] private Material[] _voxelMaterials = null!;

    private bool _hasWarned;

    public Voxel Template => _voxelTemplate;
    public IReadOnlyList<Material> VoxelMaterials => _voxelMaterials;

    /// <summary>An index that the palette lacks, which only a damaged save has, reads as 0.</summary>
    public Material GetMaterial(int index)
    {
        bool isKnown = Has(index);
        if (!isKnown && !_hasWarned)
        {
            _hasWarned = true;
            Log.Warning("A save names a voxel material that the palette does not have.");
        }

        return _voxelMaterials[isKnown ? index : 0];
    }

    public int GetMaterialIndex(Material material)
    {
        int index = Array.IndexOf(_voxelMaterials, material);
        if (index < 0)
            Log.Info($"Material not found: {material.Name}");

        return Math.Max(index, 0);
    }

    /// <summary>Turns every saved index that the palette lacks into 0.</summary>
    /// <returns>Whether there was one.</returns>
    public bool MendIndexes(List<int>? indexes)
    {
        bool wasDamaged = false;
        for (int i = 0; i < indexes?.Count; i++)
        {
            if (!Has(indexes[i]))
                (indexes[i], wasDamaged) = (0, true);
        }

        return wasDamaged;
    }

    public void DeleteDuplicates() => _voxelMaterials = [.. _voxelMaterials.Distinct()];

    /// <summary>A voxel of the template: a spare when there is one, or else a new copy.</summary>
    public Voxel CreateVoxel(Material material, SceneObject? parent = null)
    {
        var voxel = SpareVoxels.Take(_voxelTemplate, parent) ?? Engine.Content.Template.Copy(_voxelTemplate, parent);
        voxel.SetVoxelMaterial(material);
        return voxel;
    }

    public List<Voxel> CreateSavedVoxels(List<int> materialIndexes) =>
        materialIndexes.ConvertAll(index => CreateVoxel(GetMaterial(index)));

    public List<int> GetMaterialIndexes(IEnumerable<Voxel> voxels) =>
        [.. voxels.Select(voxel => GetMaterialIndex(voxel.Material))];

    private bool Has(int index) => index >= 0 && index < _voxelMaterials.Length;
}
