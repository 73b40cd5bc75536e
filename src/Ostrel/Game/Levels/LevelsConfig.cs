using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Game.Levels;

/// <summary>The order of the levels: the tutorial ones are played once, and the main ones go round for ever.</summary>
public sealed class LevelsConfig : ObjectConfig<LevelsConfig>
{
    [Designer] public LevelDataBase[] Tutorial { get; private set; } = [];
    [Designer] public LevelDataBase[] Main { get; private set; } = [];

    public int Count => Tutorial.Length + Main.Length;

    /// <summary>Where in the list the level of this number is, the first being number 0.</summary>
    public int IndexOf(int number) =>
        number < Count || Main.Length == 0 ? number : Tutorial.Length + (number - Tutorial.Length) % Main.Length;

    public LevelDataBase LevelAt(int index)
    {
        if (index < 0)
            throw new ArithmeticException("There is no level before the first.");

        if (index < Tutorial.Length)
            return Tutorial[index];

        return Main.Length > 0
            ? Main[(index - Tutorial.Length) % Main.Length]
            : throw new InvalidOperationException($"{nameof(LevelsConfig)} has no main level.");
    }
}
