/*
 * Follows OnHPChange while enabled, and draws once by itself in FirstFrame, because the damageable
 * fills its hit points at creation without raising an event.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.UI.Views.Legacy;

namespace Quorvel.Ostrel.Combat.Kit.Hits;

/// <summary>Shows a damageable's hit points on its object's progress bar.</summary>
public sealed class DamagableProgressBar : SceneComponent
{
    [Designer] private Damageable _damagable = null!;

    private Progressbar _progressbar = null!;

    public void UpdateProgressBar() => UpdateProgressBar(_damagable.HP);

    public void UpdateProgressBar(int value)
    {
        // The maximum is passed again each time, since nothing here listens to MaxHPChanged; a new
        // maximum reaches the bar with the next update.
        _progressbar.SetupProgressbar(_damagable.MAXHp, _damagable.HP);
        _progressbar.UpdateProgressbar(value);
    }

    protected override void WhenCreated() => _progressbar = Object.Require<Progressbar>();

    protected override void WhenEnabled() => _damagable.OnHPChange += UpdateProgressBar;

    protected override void FirstFrame() => UpdateProgressBar();

    protected override void WhenDisabled() => _damagable.OnHPChange -= UpdateProgressBar;
}
