namespace Quorvel.Engine.Rendering;

/// <summary>Draws a block model, or a mesh made in code.</summary>
[ObjectKey("model")]
public sealed class ModelRenderer : Renderer
{
    [Shorthand] private BlockModel? _model;
    [Designer] private Mesh? _mesh;

    /// <summary>Swaps the mesh's own materials, slot by slot; an empty entry leaves a slot as it is.</summary>
    [Designer] private Material?[] _materials = [];

    private Mesh? _ownMesh;

    /// <summary>Shared with whoever else draws it: see <see cref="EditMesh"/>.</summary>
    public Mesh? Mesh
    {
        get => _ownMesh ?? _mesh ?? _model?.Mesh;
        set
        {
            (_model, _mesh, _ownMesh) = (null, value, null);
            BoundsChanged();
        }
    }

    /// <summary>The height in the mesh up to which its sides are covered by others, and so not drawn.</summary>
    [Designer] public float BuriedUpTo { get; set; } = float.MinValue;

    public override Material Material { get => GetMaterial(0); set => SetMaterial(0, value); }

    public override Bounds? VisibleBounds => (Mesh?.Bounds ?? default).Transformed(Object.Matrix);

    public override Material GetMaterial(int slot) =>
        _materials.ElementAtOrDefault(slot) ?? Mesh?.Materials[slot] ?? Material.Default;

    public override void SetMaterial(int slot, Material material)
    {
        if (slot >= _materials.Length)
            Array.Resize(ref _materials, slot + 1);

        _materials[slot] = material;
    }

    /// <summary>This renderer's own copy of its mesh, whose vertices may be moved.</summary>
    public Mesh EditMesh()
    {
        if (_ownMesh is null)
        {
            _ownMesh = Mesh?.Copy() ?? throw new InvalidOperationException($"{this} has no mesh.");
            _ownMesh.Changed += BoundsChanged;
        }

        return _ownMesh;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is { } mesh)
            list.Add(new MeshDraw(mesh, Object.Matrix, _materials, Tint, Seed, BuriedUpTo));
    }
}
