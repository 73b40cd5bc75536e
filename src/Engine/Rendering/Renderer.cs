using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.Rendering;

/// <summary>A drawable with materials in numbered slots, and a tint of its own over all of them.</summary>
public abstract class Renderer : Drawable, IFadeable
{
    private static int _lastSeed;

    /// <summary>The material in the first slot.</summary>
    public abstract Material Material { get; set; }

    /// <summary>Multiplies the colours of this renderer alone; the shared materials stay as they are.</summary>
    [Designer] public Color Tint { get; set; } = Color.White;

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Gives each renderer its own block pattern without drawing on the game's random source.</summary>
    protected int Seed { get; } = ++_lastSeed;

    public virtual Material GetMaterial(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(slot, 0);
        return Material;
    }

    public virtual void SetMaterial(int slot, Material material)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(slot, 0);
        Material = material;
    }
}
