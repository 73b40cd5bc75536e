namespace Quorvel.Services.Actions;

/// <summary>Puts an object, by default its own, at a random local position within a box.</summary>
public sealed class RandomPositionAction : ActionBase
{
    [Designer] private SceneObject? _target;
    [Designer] private Vector3 _positionMin;
    [Designer] private Vector3 _positionMax = Vector3.One;

    public override void Fire() => (_target ?? Object).LocalPosition = new(
        Dice.Range(_positionMin.X, _positionMax.X),
        Dice.Range(_positionMin.Y, _positionMax.Y),
        Dice.Range(_positionMin.Z, _positionMax.Z));
}
