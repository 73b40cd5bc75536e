using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Damage;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>The element of a pickup or of a spell.</summary>
public enum PickupType { Water, Fire, Lighting }

/// <summary>A spell as the player knows it.</summary>
public sealed class SpellData
{
    [Designer] private SpellDataBase _spellData = null!;

    [Designer] public string Name { get; private set; } = "";
    [Designer] public Sprite? Icon { get; private set; }
    [Designer] public PickupType MainType { get; private set; }
    [Designer] public bool IsInfinityAmmo { get; private set; }

    /// <summary>Whether it is fired on demand, beside the main weapon.</summary>
    [Designer] public bool IsActivateSpell { get; private set; }

    public SpellDataBase Data => _spellData;

    /// <summary>A weapon that casts this spell for a holder, and is not yet started.</summary>
    public WeaponBase CreateWeapon(Damageable holder, SceneObject parent)
    {
        var weapon = Template.Copy(Data.WeaponBaseTemplate, parent);
        weapon.Init(holder, this);
        return weapon;
    }
}
