/*
 * Alternates between two actions, with IsToggled remembering the side last fired.
 */
namespace Quorvel.Services.Actions;

/// <summary>Fires two actions in turn.</summary>
public sealed class ToggleAction : ActionBase
{
    [Designer] private ActionBase _enabledAction = null!;
    [Designer] private ActionBase _disabledAction = null!;

    [Designer] public bool IsToggled { get; set; }

    public override void Fire()
    {
        // Flips before choosing, so starting from false the first firing runs _enabledAction.
        IsToggled = !IsToggled;
        (IsToggled ? _enabledAction : _disabledAction).Fire();
    }
}
