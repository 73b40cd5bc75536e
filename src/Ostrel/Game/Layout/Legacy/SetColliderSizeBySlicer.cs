/*
 * Copies the frame's width and depth to the box at bake, on the first frame and at each
 * ValueChanged while enabled, so that a running resize carries the collider along.
 */
using Quorvel.Engine.Physics;

namespace Quorvel.Ostrel.Game.Layout.Legacy;

/// <summary>Keeps a box collider as wide and deep as a nine-piece frame.</summary>
public sealed class SetColliderSizeBySlicer : SceneComponent
{
    [Designer] public SlicedObject9Side Slicer { get; set; } = null!;
    [Designer] public BoxCollider Collider { get; set; } = null!;
    [Designer] public float ScaleMultiplyX { get; set; } = 1;
    [Designer] public float ScaleMultiplyZ { get; set; } = 1;
    [Designer] public float ScaleAddX { get; set; }
    [Designer] public float ScaleAddZ { get; set; }

    /// <summary>
    /// Y is kept. With a Wight of 4, a multiplier of 1.5 and an addition of 1, X becomes 4 * 1.5 +
    /// 1 = 7.
    /// </summary>
    public void UpdateSize() => Collider.Size = Collider.Size with
    {
        X = Slicer.Value.Wight * ScaleMultiplyX + ScaleAddX,
        Z = Slicer.Value.Height * ScaleMultiplyZ + ScaleAddZ,
    };

    protected override void Bake() => UpdateSize();

    protected override void WhenEnabled() => Slicer.ValueChanged += UpdateSize;

    protected override void FirstFrame() => UpdateSize();

    protected override void WhenDisabled() => Slicer.ValueChanged -= UpdateSize;
}
