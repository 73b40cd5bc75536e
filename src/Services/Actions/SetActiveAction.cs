namespace Quorvel.Services.Actions;

/// <summary>Switches an object on or off.</summary>
public sealed class SetActiveAction : ActionBase
{
    [Designer] private SceneObject _object = null!;
    [Designer] private bool _value;

    public override void Fire() => _object.SetActive(_value);
}
