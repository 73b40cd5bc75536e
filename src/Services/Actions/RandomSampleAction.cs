namespace Quorvel.Services.Actions;

/// <summary>Fires one of its actions, picked at random.</summary>
public sealed class RandomSampleAction : ActionBase
{
    [Designer] private ActionBase[] _actions = null!;

    public override void Fire() => _actions[Dice.Range(0, _actions.Length)].Fire();
}
