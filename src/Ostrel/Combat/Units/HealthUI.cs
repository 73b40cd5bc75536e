using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Units;

/// <summary>Shows on a slider what share of its hit points a damageable has left.</summary>
public sealed class HealthUI : SceneComponent
{
    [Designer] public Damageable Damageable { get; set; } = null!;
    [Designer] public Slider Slider { get; set; } = null!;

    protected override void WhenEnabled() => Damageable.OnHPChange += Show;

    protected override void FirstFrame() => Show(Damageable.HP);

    protected override void WhenDisabled() => Damageable.OnHPChange -= Show;

    private void Show(int hp) => Slider.Value = (float)hp / Damageable.MAXHp;
}
