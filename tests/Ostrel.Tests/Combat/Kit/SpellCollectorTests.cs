/*
 * Runs a SpellCollector against a small spell table laid over the game's config. The constructor
 * places the collector and writes its events as short strings into one shared list, so a test can
 * compare what happened and in what order. Tests feed it pickups or select spells directly, and
 * clear the list when only later events matter. xUnit makes a new instance for each case, so the
 * list and collector start fresh.
 */
using Quorvel.Ostrel.Combat.Kit.Spells;
using static Quorvel.Ostrel.Combat.Kit.Spells.PickupType;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

public sealed class SpellCollectorTests : KitTest
{
    private readonly List<string> _heard = [];
    private readonly SpellCollector _collector;

    public SpellCollectorTests()
    {
        // The brace opened here is still open after "craft: ", so an entry below adds its recipe
        // list and then closes two braces, this one and its own.
        const string Data = "spellData: !SimpleSpellData { weaponBaseTemplate: Samples/Kit/Weapons/Fireball, "
            + "stats: { bulletCount: 2, cubicDistance: 9 }, craft: ";
        const string W = "{ mode: !CraftViaPickup Water }", F = "{ mode: !CraftViaPickup Fire }";
        Game.Content.Overlay("Configs/SpellsConfig", $$"""
            !SpellsConfig
            startSpells:
              - { name: Jet, mainType: Water, {{Data}} [{{W}}] } }
              - { name: Fireball, mainType: Fire, {{Data}} [{{F}}] } }
            spells:
              - { name: Steam, isInfinityAmmo: true, {{Data}} [{{W}}, {{F}}] } }
              - { name: Cascade, isActivateSpell: true, {{Data}} [{{W}}, {{W}}] } }
              - { name: Geyser, {{Data}} [{ mode: !CraftViaSpell 0 }, {{F}}] } }
            """);
        _collector = Place<SpellCollector>("Caster");
        _collector.OnWeaponChange += weapon => _heard.Add(weapon?.AttachedSpell.Name ?? "none");
        _collector.OnSetActiveSpell += weapon => _heard.Add($"extra {weapon?.AttachedSpell.Name ?? "none"}");
        _collector.OnRemovePickup += pickup => _heard.Add($"-{pickup}");
        _collector.OnShot += isOn => _heard.Add(isOn ? "on" : "off");
    }

    /// <summary>
    /// With Water and Fire held and automatic change on, Water is used up and Fireball takes over
    /// with "on" and no "off" between. With automatic change off, the same pickups end as Water
    /// alone does.
    /// </summary>
    [Theory]
    [InlineData(new PickupType[0], true, "off, none")]
    [InlineData(new[] { Water }, true, "off, -Water, none")]
    [InlineData(new[] { Water, Fire }, true, "-Water, on, Fireball")]
    [InlineData(new[] { Water, Fire }, false, "off, -Water, none")]
    public void A_dry_weapon_goes_silently_only_when_another_follows(PickupType[] pickups, bool isAuto, string expected)
    {
        _collector.SetStartSpell();
        Array.ForEach(pickups, _collector.TakePickup);
        _collector.IsAutoChangeWeapon = isAuto;
        _collector.StartUse();
        var weapon = _collector.SelectedWeaponBase!;
        _heard.Clear();

        weapon.BulletCount = 0;
        Game.Step();

        Assert.Equal(expected, string.Join(", ", _heard));
        // When nothing follows, the selected weapon is null, so the scene must hold no weapon
        // either.
        Assert.Equal(_collector.SelectedWeaponBase, SceneDirector.Find<WeaponBase>());
        Assert.False(weapon.IsLive());
    }

    [Fact]
    public void A_further_pickup_refills_the_oldest_spell_and_removing_all_leaves_nothing()
    {
        _collector.TakePickup(Water);
        _collector.SelectedWeaponBase!.BulletCount--;
        _collector.TakePickup(Fire);
        Assert.Equal((2, 1), (_collector.SelectedWeaponBase.BulletCount, _collector.LocalTear));

        _collector.RemoveAllSpells();

        // The second "Jet" comes from the Fire pickup, which refills Jet from 1 bullet to 2 and
        // reports it again.
        Assert.Equal(["Jet", "Jet", "-Water", "-Fire", "none"], _heard);
        Assert.Equal(0, _collector.LocalTear);
        // The table has start spells for Water and Fire only, so a third element is refused.
        Assert.Throws<InvalidOperationException>(() => _collector.TakePickup(Lighting));
    }

    [Fact]
    public void An_activated_spell_fires_on_demand_beside_the_main_weapon_until_it_is_dry()
    {
        // Refused while no main weapon is held; the same call succeeds below, once Fire has given
        // one.
        Assert.Throws<InvalidOperationException>(() => _collector.SelectSpell(Spell("Cascade")));
        Dummy(0, 2);
        _collector.TakePickup(Fire);
        _collector.SelectSpell(Spell("Cascade"));
        Game.Run(0.5f);
        Assert.Equal(["Fireball", "Fireball", "extra Cascade"], _heard);

        _collector.InvokeActivatedSpell();
        Game.Run(0.5f);

        Assert.Equal("extra none", _heard[^1]);
        // One weapon is left, Fireball with both its bullets, so the extra spell spent nothing of
        // the main one.
        Assert.Equal(2, Assert.Single(SceneDirector.FindAll<WeaponBase>()).BulletCount);
    }

    /// <summary>
    /// The number is a place in the spells list, so 0 marks Steam itself as crafted. The result is
    /// then Jet, the spell of Water, which comes first in Steam's recipe, and not the Fireball of
    /// the held pickup.
    /// </summary>
    [Theory]
    [InlineData(new PickupType[0], 0, "")]
    [InlineData(new[] { Fire }, null, "Fireball")]
    [InlineData(new[] { Fire }, 0, "Jet")]
    public void Confirming_automatic_change_gives_a_basic_weapon(PickupType[] pickups, int? crafted, string expected)
    {
        Array.ForEach(pickups, _collector.TakePickup);
        _collector.SelectSpell(Spell("Steam"), crafted);
        _heard.Clear();

        _collector.IsAutoChangeWeapon = true;

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void Endless_ammunition_never_causes_a_swap()
    {
        _collector.SelectSpell(Spell("Steam"));

        _collector.SelectedWeaponBase!.BulletCount = -1;

        Assert.Equal(["Steam"], _heard);
    }

    /// <summary>
    /// Water, Water, Fire suits both Steam (0) and Cascade (1), and the later one wins. With Steam
    /// crafted, Geyser (2) fits through its spell ingredient. With Cascade crafted, Steam is not
    /// offered although its elements are there.
    /// </summary>
    [Theory]
    [InlineData(new[] { Water }, null, null)]
    [InlineData(new[] { Fire, Water, Fire }, null, 0)]
    [InlineData(new[] { Water, Water, Fire }, null, 1)]
    [InlineData(new[] { Water, Fire }, 0, 2)]
    [InlineData(new[] { Water, Fire }, 1, null)]
    public void The_last_recipe_that_fits_wins(PickupType[] pickups, int? crafted, int? expected)
    {
        _collector.SelectSpell(Spell("Steam"), crafted);

        _collector.FindUsingSpell(pickups, SpellsConfig.Instance.Spells, out int? index);

        Assert.Equal(expected, index);
    }

    /// <summary>
    /// Geyser's first ingredient is spell 0, Steam, and so yields Steam's Water and Fire; Geyser's
    /// own Fire is a separate ingredient.
    /// </summary>
    [Fact]
    public void A_spell_as_an_ingredient_stands_for_its_elements() =>
        Assert.Equal([Water, Fire], Spell("Geyser").Data.Craft[0].GetBasicElements());
}
