namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>A spell's recipe and the weapon that casts it.</summary>
public abstract class SpellDataBase
{
    [Designer] public SpellCraft[] Craft { get; private set; } = [];
    [Designer] public WeaponBase WeaponBaseTemplate { get; private set; } = null!;

    /// <param name="craftedSpell">A crafted spell in hand: the recipe must then build on it.</param>
    public bool CanBeCrafted(IEnumerable<PickupType> pickups, int? craftedSpell)
    {
        var left = pickups.ToList();
        return (craftedSpell is null || Craft.Any(entry => entry.Mode is CraftViaSpell))
            && Craft.All(entry => entry.Mode switch
            {
                CraftViaPickup pickup => left.Remove(pickup.PickupType),
                CraftViaSpell spell => spell.SpellIndex == craftedSpell,
                _ => true,
            });
    }
}

/// <summary>Spell data with one kind of stats.</summary>
public abstract class SpellDataBase<T> : SpellDataBase where T : StatBase
{
    [Designer] public T Stats { get; private set; } = null!;
}

/// <summary>The data of a plain projectile spell.</summary>
public sealed class SimpleSpellData : SpellDataBase<StatBase>;
