/*
 * Gives the combat tests short ways to place the kit's templates, look up spells and compare
 * positions. Place copies a template into the world, and Dummy builds on it.
 */
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Combat.Kit.Spells;
using Quorvel.Ostrel.Tests.Meta;

namespace Quorvel.Ostrel.Tests.Combat.Kit;

/// <summary>An empty world, and the kit's sample figures to put into it.</summary>
public abstract class KitTest : MetaTest
{
    /// <summary>
    /// Height is fixed at 0 and the figure isn't turned, so tests choose just x and z.
    /// </summary>
    protected static T Place<T>(string template, float x = 0, float z = 0) where T : SceneComponent =>
        Template.Copy(Template.Load<T>("Samples/Kit/" + template), new Vector3(x, 0, z), Quaternion.Identity);

    protected static Damageable Dummy(float x, float z) => Place<Damageable>("Dummy", x, z);

    /// <summary>
    /// Single throws if the name is missing or occurs more than once across the two lists, so a
    /// misspelt spell fails at once.
    /// </summary>
    protected static SpellData Spell(string name) =>
        SpellsConfig.Instance.StartSpells.Concat(SpellsConfig.Instance.Spells).Single(spell => spell.Name == name);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
