using System.Diagnostics;
using Quorvel.Engine.Hosting;

namespace Quorvel.Pilot.Benching;

/// <summary>
/// A frame's milliseconds, with and without its drawing, what all threads allocated in it, and the milliseconds and
/// bytes of each of its phases.
/// </summary>
internal readonly record struct FrameCost(double Whole, double Simulation, long Bytes, double[] Phases, long[] PhaseBytes);

/// <summary>Runs a flight's frames, uncapped, and tells what each one cost. Pilot's own thinking is left out.</summary>
internal sealed class FrameMeter
{
    private readonly Flight _flight;
    private readonly Action _draw;
    private double _drawing;

    public FrameMeter(Flight flight)
    {
        (_flight, _draw) = (flight, Draw);
        flight.FrameRunner = RunFrame;
    }

    public event Action<FrameCost>? Measured;

    /// <summary>Asked when a frame is ready to be pictured, so it may be set from within that frame.</summary>
    public bool IsDrawing { get; set; }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void RunFrame()
    {
        _drawing = 0;
        var host = _flight.Host;
        long bytes = GC.GetTotalAllocatedBytes(precise: true), start = Stopwatch.GetTimestamp();
        host.Tick(Clock.Step, _draw);
        double whole = MillisecondsSince(start);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        if (Measured is { } measured)
        {
            var phases = host.Phases;
            measured(new FrameCost(whole, whole - _drawing, bytes,
                [.. FramePhases.All.Select(phase => phases[phase])], [.. FramePhases.All.Select(phases.BytesOf)]));
        }
    }

    private void Draw()
    {
        if (!IsDrawing && !_flight.Plan.IsShown)
            return;

        long start = Stopwatch.GetTimestamp();
        _flight.Window.Draw(_flight.Host.Phases);
        _flight.Window.AwaitDrawing();
        _drawing = MillisecondsSince(start);
    }
}
