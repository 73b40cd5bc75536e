using System.CommandLine;
using System.Text.Json.Nodes;

namespace Quorvel.Pilot.Playing;

/// <summary>Plays levels from the consent popup on.</summary>
internal sealed class PlayCommand : PilotCommand
{
    private readonly Option<int> _levels = new("--levels") { Description = "How many to win", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _noAds = new("--no-ads") { Description = "Decline everything that costs an ad" };
    private readonly Option<bool> _trace = new("--trace") { Description = "Print each change of errand" };

    private readonly Option<float> _patience = new("--patience")
    {
        Description = "Game minutes after which a level is given up",
        DefaultValueFactory = _ => 30,
    };

    public PlayCommand() : base("play", "Plays like a sensible player, through the pointer alone")
    {
        foreach (var option in new Option[] { _levels, _noAds, _trace, _patience })
            Add(option);
    }

    protected override bool Fly(Flight flight, ParseResult arguments, JsonObject report)
    {
        var logbook = new Logbook(flight);
        var captain = new Captain(flight, logbook, watchesAds: !arguments.GetValue(_noAds));
        int levels = arguments.GetValue(_levels);
        var witness = new Witness(flight, logbook, arguments.GetValue(_trace));
        flight.Launch();
        while (logbook.LevelsWon < levels && logbook.SecondsInLevel < arguments.GetValue(_patience) * 60)
        {
            witness.Watch(captain.Doing);
            captain.Act();
        }

        logbook.WriteTo(report);
        return logbook.LevelsWon >= levels;
    }
}
