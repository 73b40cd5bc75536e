namespace Quorvel.Ostrel.Game.Layout.Legacy;

/// <summary>Hosts processors without a layout of its own.</summary>
public sealed class ModifiableTransform : TransformToolBase
{
    protected override void Bake() => RunProcessors();
}
