/*
 * Passes a firing on only while no delay tween is running, then starts a new one.
 */
using Quorvel.Engine.Tweens;

namespace Quorvel.Services.Actions;

/// <summary>Fires its action, then ignores being fired for a while.</summary>
public sealed class CooldownAction : ActionBase
{
    [Designer] private ActionBase _action = null!;

    private Tween? _cooldown;

    [Designer] public float Delay { get; set; }

    public bool IsInCooldown => _cooldown is { IsDone: false };

    public override void Fire()
    {
        if (IsInCooldown)
            return;

        _action.Fire();
        // Started after the action, so an action that throws leaves no cooldown behind.
        _cooldown = Tween.Delay(this, Delay);
    }

    public void ClearCooldown() => _cooldown?.Kill();
}
