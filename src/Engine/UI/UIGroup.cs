using Quorvel.Engine.Tweens;

namespace Quorvel.Engine.UI;

/// <summary>Fades, locks or lets the pointer through everything on and under its object.</summary>
[ObjectKey("group")]
public sealed class UIGroup : SceneComponent, IFadeable
{
    [Shorthand] public float Opacity { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When off, nothing reacts to the pointer, but it still covers what lies beneath.</summary>
    [Designer] public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through. Opacity has no say in that.</summary>
    [Designer] public bool BlocksPointer { get; set; } = true;
}
