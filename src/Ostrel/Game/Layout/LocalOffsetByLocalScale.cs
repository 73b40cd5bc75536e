namespace Quorvel.Ostrel.Game.Layout;

/// <summary>Moves its object in proportion to its own scale.</summary>
public sealed class LocalOffsetByLocalScale : TransformProcessor
{
    [Designer] public Vector3 StartValue { get; set; }
    [Designer] public Vector3 OffsetByUnitScale { get; set; }

    public override void Invoke() => Object.LocalPosition = StartValue + OffsetByUnitScale * Object.LocalScale.Length();
}
