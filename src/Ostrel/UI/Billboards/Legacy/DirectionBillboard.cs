namespace Quorvel.Ostrel.UI.Billboards.Legacy;

/// <summary>Holds one rotation in the world, given in quarter turns.</summary>
public sealed class DirectionBillboard : SceneComponent
{
    [Shorthand] private Vector3 _direction;

    protected override void AfterFrame() => Object.Euler = _direction * 90;
}
