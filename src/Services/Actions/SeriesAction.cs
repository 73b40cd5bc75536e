/*
 * Fires the actions one after another in array order; an exception from one stops the rest.
 */
namespace Quorvel.Services.Actions;

/// <summary>Fires several actions in order.</summary>
public sealed class SeriesAction : ActionBase
{
    [Designer] private ActionBase[] _actions = [];

    public override void Fire()
    {
        foreach (var action in _actions)
            action.Fire();
    }
}
