/*
 * Wins levels one after another: each pass has the voyage play until the logbook's count of won
 * levels reaches the next number.
 */
using System.CommandLine;

namespace Quorvel.Pilot.Playing;

/// <summary>Plays levels from the consent popup on.</summary>
internal sealed class PlayCommand : VoyageCommand
{
    private readonly Option<int> _levels = new("--levels")
    {
        Description = "How many to win",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<float> _patience = new("--patience")
    {
        Description = "Game minutes after which a level is given up",
        DefaultValueFactory = _ => 30,
    };

    public PlayCommand() : base("play", "Plays like a sensible player, through the pointer alone")
    {
        Add(_levels);
        Add(_patience);
    }

    /// <summary>
    /// Each level gets its own time limit, 30 minutes becoming 1800 seconds, and All stops at the
    /// first level that exceeds it.
    /// </summary>
    protected override bool Sail(Voyage voyage, ParseResult arguments) =>
        Enumerable.Range(1, arguments.GetValue(_levels)).All(
            level => voyage.PlayUntil(() => voyage.Logbook.LevelsWon >= level, arguments.GetValue(_patience) * 60));
}
