/*
 * Listens to the static damage event while enabled, and passes each hit that counts to the text
 * manager.
 */
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Pops up the damage that anyone but the player's side takes.</summary>
public sealed class DamageIndicatorUI : SceneComponent
{
    [Designer] private PopapingTextManager _textManager = null!;

    protected override void WhenEnabled() => Damageable.OnTakeDamageGlobal += ShowDamage;

    /// <summary>
    /// The event is static, so a handler left on it would keep this component reachable and still
    /// be called.
    /// </summary>
    protected override void WhenDisabled() => Damageable.OnTakeDamageGlobal -= ShowDamage;

    private void ShowDamage(Damageable victim, int diff)
    {
        if (victim.CurrentTeam != Damageable.Team.Player && diff != 0)
            _textManager.Show(diff, victim.Object);
    }
}
