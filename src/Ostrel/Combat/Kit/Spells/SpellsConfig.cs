/*
 * Holds the spell lists that recipes, pickups and random starts draw on, with lookup of a basic
 * spell by element.
 */
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>The book of spells.</summary>
public sealed class SpellsConfig : ObjectConfig<SpellsConfig>
{
    /// <summary>The basic spell of each element.</summary>
    [Designer] public SpellData[] StartSpells { get; private set; } = [];

    /// <summary>
    /// Order matters: recipes name spells by their index here, and SpellCollector's search prefers
    /// later entries.
    /// </summary>
    [Designer] public SpellData[] Spells { get; private set; } = [];

    public SpellData? FindStartSpell(PickupType mainType) =>
        Array.Find(StartSpells, spell => spell.MainType == mainType);

    public SpellData GetStartSpell(PickupType mainType) =>
        FindStartSpell(mainType) ?? throw new InvalidOperationException($"базовый спелл для пикапа {mainType}");
}
