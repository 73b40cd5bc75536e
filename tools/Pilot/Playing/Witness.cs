/*
 * Reports on the play at each pass of the voyage's loop, through console lines and pictures that
 * are switched on independently. Both name the level as wins plus one, so two wins give level 3.
 */
using Quorvel.Ostrel.Game.Hold;

namespace Quorvel.Pilot.Playing;

/// <summary>Shows a person how the play went: in pictures if they have a folder, and in lines if asked.</summary>
internal sealed class Witness(Flight flight, Logbook logbook, bool isTracing)
{
    private const float Interval = 20;

    private readonly HashSet<(int Level, string Moment)> _pictured = [];
    private string? _told;
    private double _toldAt, _picturedAt;

    public void Watch(string doing)
    {
        // A new errand is printed at once unless it is "nothing"; after 20 seconds without a line,
        // anything is. Since only printed errands are remembered, a short "nothing" between two
        // equal errands prints no line.
        if (isTracing && (doing != _told && doing != "nothing" || logbook.Seconds - _toldAt > Interval))
        {
            (_told, _toldAt) = (doing, logbook.Seconds);
            Console.WriteLine($"{logbook.Seconds,7:F1} level {logbook.LevelsWon + 1} {doing,-16} {DescribeBoat()}");
        }

        if (flight.Plan.ShotsFolder is null)
            return;

        string? moment = logbook.TakeMoment() ?? logbook.Popup?.Name;
        // Each moment is pictured once per count of wins; a repeat falls through to the timed
        // picture below.
        if (moment is not null && _pictured.Add((logbook.LevelsWon, moment)))
        {
            // A popup is pictured once it has unfolded.
            flight.Run(moment == doing ? 0.6f : 0);
            Picture(moment);
        }
        else if (logbook.Seconds - _picturedAt > Interval)
        {
            Picture(doing);
        }
    }

    private static string DescribeBoat() => Lookout.PlayerBoat is { } boat
        ? $"at {boat.Object.Position:F0} hold {boat.ResourcesController.Value!.VoxelCount} coins {Purser.Coins.Count} "
            + $"power {boat.HarvesterManager.Power} "
            + $"crew {string.Join('+', boat.UnitsManager.Units.Select(unit => unit.Merge.Level))}"
        : "";

    private void Picture(string name)
    {
        // Every picture restarts the 20 seconds, so timed ones only fill the gaps.
        _picturedAt = logbook.Seconds;
        flight.Shoot($"{logbook.Seconds:00000.0}-level{logbook.LevelsWon + 1}-{name.Replace(' ', '-')}");
    }
}
