using Quorvel.Engine.Tweens;

namespace Quorvel.Services.Actions;

/// <summary>Fires its action a while after each firing, unless it has been destroyed by then.</summary>
public sealed class DelayedAction : ActionBase
{
    [Designer] private float _delay = 1;
    [Designer] private ActionBase _action = null!;

    public override void Fire() => Tween.Delay(this, _delay).WhenComplete(_action.Fire);
}
