using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Kit.Spells;

namespace Quorvel.Ostrel.Combat.Kit.Samples;

/// <summary>Shoots with the best spell that its pickups make, and shows that spell's name.</summary>
public sealed class SampleCaster : SceneComponent
{
    [Designer] private SpellCollector _collector = null!;
    [Designer] private Label _label = null!;
    [Designer] private PickupType[] _startPickups = [];

    /// <summary>Leaves it to the scene to begin the shooting.</summary>
    [Designer] private bool _holdsFire;

    public void Take(PickupType pickup)
    {
        _collector.TakePickup(pickup);
        if (_collector.FindUsingSpell(_collector.Pickups, SpellsConfig.Instance.Spells, out int? index) is { } crafted)
            _collector.SelectSpell(crafted, index);

        if (!_holdsFire)
            _collector.StartUse();
    }

    protected override void FirstFrame()
    {
        _collector.OnWeaponChange += weapon => _label.Text = weapon?.AttachedSpell.Name ?? "";
        foreach (var pickup in _startPickups)
            Take(pickup);
    }
}
