/*
 * Runs the bench from start to end: a tour of the levels, a battle and pairs of cruises, all on
 * one Course and one FrameMeter. The tour must come first, because the battle and the cruises play
 * on the largest level that it finds. The reference is timed between these stages, and its median
 * becomes the unit that frame times are divided by. The results go into the report and to the
 * console, and the run passes only if every figure is within its limit.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quorvel.Pilot.Benching;

/// <summary>Measures the game at its busiest, against a reference that is timed on the same machine.</summary>
internal sealed class BenchCommand()
    : PilotCommand("bench", "Measures speed and memory, and fails when a figure is over its limit")
{
    private const int MoreIslands = 10, CruisePairs = 2;
    private const double Megabyte = 1 << 20;

    protected override bool Fly(Flight flight, ParseResult arguments, JsonObject report)
    {
        if (flight.Plan.DataFolder is not null)
            throw new IOException("The bench plays on saves of its own, and would overwrite those in --data-dir.");

        var meter = new FrameMeter(flight);
        var course = new Course(flight);
        using var reference = new ReferenceScene(flight);
        reference.Time();

        var tour = new LevelTour(course, meter);
        tour.Run();
        reference.Time();

        var fight = new Battle(course, meter, reference);
        var battle = fight.Fight(tour.LargestLevel);
        reference.Time();

        // In turns, so that a change in the machine's load weighs on both alike.
        List<FrameCost> plain = [], crowded = [];
        // Each cruise is a new object because it keeps its frames in a list that it never empties.
        // Two pairs of at least 500 frames give each side 1000 or more.
        for (int pair = 0; pair < CruisePairs; pair++)
        {
            plain.AddRange(new Cruise(course, meter, reference).Sail(tour.LargestLevel, timesTheIslands: 1));
            crowded.AddRange(new Cruise(course, meter, reference).Sail(tour.LargestLevel, MoreIslands));
        }

        // Dividing by this median makes the limits on time hold for slow and fast machines alike:
        // 6 ms against a reference of 10 ms is 0.6 on both.
        double unit = Percentile(reference.Milliseconds, 50);
        report["level"] = tour.LargestLevel + 1;
        report["voxels"] = tour.MostVoxels;
        report["referenceMilliseconds"] = Math.Round(unit, 2);
        report["deaths"] = fight.Deaths;
        report["sinkings"] = fight.Sinkings;
        report["holdsTaken"] = fight.HoldsTaken;
        Breakdown.Print("Fighting, whole frames", battle, frame => frame.Whole, unit);
        Breakdown.Print("Fighting, without drawing", battle, frame => frame.Simulation, unit, Breakdown.Simulation);
        Breakdown.PrintBytes("Fighting", battle);
        Breakdown.PrintBytes("Cruising", plain);
        Breakdown.Print("Level changes", tour.Frames, frame => frame.Whole, unit);
        Breakdown.Print("Cruising among ten times the islands", crowded, frame => frame.Whole, unit);
        Figure[] figures =
        [
            new("frameToReference", Percentile(battle.Select(frame => frame.Whole), 95) / unit, 0.75),
            new("simulationToReference", Percentile(battle.Select(frame => frame.Simulation), 99) / unit, 0.15),
            new("loadToReference", tour.LongestFrame / unit, 20),
            new("growth", MedianOf(crowded) / MedianOf(plain), 1.15),
            new("bytesPerFrame", plain.Average(frame => frame.Bytes), 256),
            new("bytesPerFrameFighting", battle.Average(frame => frame.Bytes), 1024),
            new("heapGrowth", tour.HeapGrowth, 1.1),
            new("peakMegabytes", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 450),
        ];
        foreach (var figure in figures)
        {
            // Only the report is rounded. A growth of 1.1504 is written as 1.15 and still fails
            // the limit of 1.15.
            report[figure.Key] = Math.Round(figure.Value, 3);
            if (!figure.Holds)
                Console.Error.WriteLine($"{figure.Key} is {figure.Value:0.###}, over its limit of {figure.Limit}.");
        }

        return figures.All(figure => figure.Holds);
    }

    private static double MedianOf(List<FrameCost> frames) => Percentile(frames.Select(frame => frame.Whole), 50);

    /// <summary>
    /// Takes the nearest rank, rounded up, without interpolating: for 95 % of 1000 samples the
    /// index is 95099 / 100 - 1 = 949, the 950th smallest. Of four samples the median is the
    /// second. An empty sequence gives index -1 and throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }

    private sealed record Figure(string Key, double Value, double Limit)
    {
        public bool Holds => Value <= Limit;
    }
}
