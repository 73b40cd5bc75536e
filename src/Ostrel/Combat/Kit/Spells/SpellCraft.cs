namespace Quorvel.Ostrel.Combat.Kit.Spells;

/// <summary>One ingredient of a recipe.</summary>
public sealed class SpellCraft
{
    [Designer] public ISpellCraft? Mode { get; private set; }

    /// <returns>None for an entry that needs neither a pickup nor a spell.</returns>
    public List<PickupType>? GetBasicElements() => Mode switch
    {
        CraftViaPickup pickup => [pickup.PickupType],
        CraftViaSpell spell =>
        [
            .. SpellsConfig.Instance.Spells[spell.SpellIndex].Data.Craft.SelectMany(entry => entry.GetBasicElements()
                ?? throw new InvalidOperationException($"The recipe of spell {spell.SpellIndex} has an empty entry.")),
        ],
        _ => null,
    };
}

/// <summary>A kind of ingredient.</summary>
public interface ISpellCraft;

/// <summary>Needs one pickup of an element.</summary>
public sealed class CraftViaPickup : ISpellCraft
{
    [Shorthand] public PickupType PickupType { get; set; }
}

/// <summary>Needs another spell, by its place in <see cref="SpellsConfig.Spells"/>.</summary>
public sealed class CraftViaSpell : ISpellCraft
{
    [Shorthand] public int SpellIndex { get; set; }
}
