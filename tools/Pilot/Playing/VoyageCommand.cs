/*
 * Carries a play command from launch to report: it turns the shared options into a voyage,
 * launches the flight and leaves the playing to the derived command's Sail.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Quorvel.Pilot.Playing;

/// <summary>What the commands that play the game share. A broken invariant fails any of them.</summary>
internal abstract class VoyageCommand : PilotCommand
{
    private readonly Option<bool> _noAds = new("--no-ads") { Description = "Decline everything that costs an ad" };
    private readonly Option<bool> _trace = new("--trace") { Description = "Print each change of errand" };

    private readonly Option<bool> _relaunch = new("--relaunch")
    {
        Description = "Quit and launch again in mid-cut, mid-sale and mid-level-end of every level",
    };

    protected VoyageCommand(string name, string description) : base(name, description)
    {
        foreach (var option in new Option[] { _noAds, _trace, _relaunch })
            Add(option);
    }

    /// <returns>Whether the goal was met.</returns>
    protected abstract bool Sail(Voyage voyage, ParseResult arguments);

    protected sealed override bool Fly(Flight flight, ParseResult arguments, JsonObject report)
    {
        // The voyage comes before the launch, so its logbook and auditor already exist when the
        // game starts.
        var voyage = new Voyage(
            flight, !arguments.GetValue(_noAds), arguments.GetValue(_relaunch), arguments.GetValue(_trace));
        flight.Launch();
        try
        {
            // Violations are read only after Sail returns, so they cover the whole play; a met
            // goal with one violation still gives false.
            return Sail(voyage, arguments) && voyage.Auditor.Violations == 0;
        }
        finally
        {
            // Written in the finally block, so the report is filled in even when Sail throws; the
            // exception still reaches the caller.
            voyage.Logbook.WriteTo(report);
            voyage.Auditor.WriteTo(report);
        }
    }
}
