namespace Quorvel.Services.Actions;

/// <summary>Fires one of its actions, picked at random.</summary>
public sealed class RandomSampleAction : ActionBase
{
    [Designer] private ActionBase[] _actions = null!;

    public ActionBase RandomChoiceAction() => _actions[Dice.Range(0, _actions.Length)];

    public override void Fire() => RandomChoiceAction().Fire();
}
