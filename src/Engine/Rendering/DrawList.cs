using System.Runtime.InteropServices;
using Quorvel.Engine.Cameras;

namespace Quorvel.Engine.Rendering;

/// <summary>Everything of the world that one frame shows, as plain data for the window to draw.</summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<CubeDraw> _cubes = [];
    private readonly List<LineDraw> _lines = [];
    private readonly List<PatchDraw> _patches = [];

    public CameraView View { get; private set; }
    public Sea? Sea { get; internal set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<CubeDraw> Cubes => CollectionsMarshal.AsSpan(_cubes);
    public ReadOnlySpan<LineDraw> Lines => CollectionsMarshal.AsSpan(_lines);
    public ReadOnlySpan<PatchDraw> Patches => CollectionsMarshal.AsSpan(_patches);

    public void Add(in MeshDraw mesh) => _meshes.Add(mesh);
    public void Add(in CubeDraw cube) => _cubes.Add(cube);
    public void Add(in LineDraw line) => _lines.Add(line);
    public void Add(in PatchDraw patch) => _patches.Add(patch);

    /// <summary>Replaces the list with what is in view now.</summary>
    public void Collect(in CameraView view)
    {
        View = view;
        Sea = null;
        _meshes.Clear();
        _cubes.Clear();
        _lines.Clear();
        _patches.Clear();
        DrawableGrid.DrawVisible(this);
        ParticleEmitter.DrawAll(this);
        if (Gizmos.IsShown)
            Gizmos.Draw(this);
    }
}

/// <summary>A placed mesh with the materials swapped into its slots. The seed picks its block pattern.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Matrix4x4 Placement, Material?[] Swaps, Color Tint, int Seed = 0, float BuriedUpTo = float.MinValue)
{
    /// <summary>Whether an upright or level face is out of sight, given the heights of two opposite corners.</summary>
    public bool IsBuried(float y1, float y2) => y1 <= BuriedUpTo && y2 <= BuriedUpTo && y1 + y2 < BuriedUpTo * 2;

    public Material MaterialIn(int slot) => (slot < Swaps.Length ? Swaps[slot] : null) ?? Mesh.Materials[slot];
}

/// <summary>
/// A placed unit cube. Grain and seed make it a little lighter or darker than its like. It is drawn only when one of
/// its open sides faces the camera.
/// </summary>
public readonly record struct CubeDraw(
    Matrix4x4 Placement, Color Color, bool IsUnlit = false, float Grain = 0, int Seed = 0,
    CubeSides OpenSides = CubeSides.All);

/// <summary>An unlit ribbon between two points, turned toward the camera or lying flat.</summary>
public readonly record struct LineDraw(Vector3 From, Vector3 To, float Width, Color Color, bool IsFlat = false);

/// <summary>
/// A level rectangle, given by its half sides, whose strength fades to nothing over a distance around it.
/// </summary>
public readonly record struct PatchDraw(
    PatchKind Kind, Vector3 Center, Vector3 Forward, Vector2 HalfSize, float Fade, float Strength);

/// <summary>What a patch does to the surface under it.</summary>
public enum PatchKind
{
    Shadow,
    SeaShadow,
    Shore,
    Froth,
}
