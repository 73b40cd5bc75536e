using Quorvel.Engine.Hosting;

namespace Quorvel.Pilot.Benching;

/// <summary>Tells where the time of the slowest frames went, phase by phase, in shares of the reference.</summary>
internal static class Breakdown
{
    private const int Share = 100;

    /// <summary>In shares of the reference: a phase below this is left out.</summary>
    private const double Least = 0.001;

    /// <summary>The phases that the simulation's figure counts: all but picturing the world.</summary>
    public static IReadOnlyList<FramePhase> Simulation { get; } =
        [.. FramePhases.All.Except([FramePhase.DrawList, FramePhase.Drawing])];

    /// <summary>Prints, for the slowest 1 % of the frames by the given measure, the mean of each phase that counts.</summary>
    public static void Print(string title, IReadOnlyCollection<FrameCost> frames, Func<FrameCost, double> measure,
        double unit, IReadOnlyList<FramePhase>? counted = null)
    {
        var slowest = frames.OrderByDescending(measure).Take(Math.Max(1, frames.Count / Share)).ToList();
        var phases = (counted ?? FramePhases.All)
            .Select(phase => (phase, slowest.Average(frame => frame.Phases[(int)phase])))
            .Where(pair => pair.Item2 >= Least * unit);
        Console.WriteLine($"{title}, slowest {slowest.Count} of {frames.Count} frames: "
            + $"{slowest.Average(measure) / unit:0.000} of the reference, "
            + $"{slowest.Average(frame => frame.Bytes):0} bytes; "
            + string.Join(", ", phases.Select(pair => $"{pair.phase} {pair.Item2 / unit:0.000}")));
    }

    /// <summary>Prints each phase's mean allocation over all the frames.</summary>
    public static void PrintBytes(string title, IReadOnlyCollection<FrameCost> frames)
    {
        var phases = FramePhases.All.Select(phase => (phase, frames.Average(frame => frame.PhaseBytes[(int)phase])))
            .Where(pair => pair.Item2 >= 1);
        Console.WriteLine($"{title}, bytes a frame: {frames.Average(frame => frame.Bytes):0} in all; "
            + string.Join(", ", phases.Select(pair => $"{pair.phase} {pair.Item2:0}")));
    }
}
