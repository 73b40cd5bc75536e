using System.Diagnostics;

namespace Quorvel.Engine.Hosting;

/// <summary>The parts of a frame, in the order in which the host first runs them.</summary>
public enum FramePhase
{
    /// <summary>First frames, window events and input.</summary>
    Start,

    /// <summary>Physics steps with their contacts.</summary>
    Physics,

    /// <summary>The hooks of physics steps, of the frame and after it.</summary>
    Updates,

    Routines,
    TweensAndAnimation,
    Cameras,

    /// <summary>Filling the draw list with what the camera sees.</summary>
    DrawList,

    Drawing,

    /// <summary>Destruction, scene unloads and loads, and what is written between frames.</summary>
    End,
}

/// <summary>
/// How long each phase of the last frame took, and what it allocated on the frame's thread, so that a slow frame can be
/// told apart from a slow phase.
/// </summary>
public sealed class FramePhases
{
    private static readonly int _count = Enum.GetValues<FramePhase>().Length;

    private readonly double[] _milliseconds = new double[_count];
    private readonly long[] _bytes = new long[_count];
    private long _since, _allocatedSince;

    public static IReadOnlyList<FramePhase> All { get; } = Enum.GetValues<FramePhase>();

    public double this[FramePhase phase] => _milliseconds[(int)phase];

    public long BytesOf(FramePhase phase) => _bytes[(int)phase];

    public void Begin()
    {
        Array.Clear(_milliseconds);
        Array.Clear(_bytes);
        _since = Stopwatch.GetTimestamp();
        _allocatedSince = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Counts what happened since the last phase ended toward this one, which may run more than once a frame.</summary>
    public void End(FramePhase phase)
    {
        long now = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        _milliseconds[(int)phase] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _bytes[(int)phase] += allocated - _allocatedSince;
        (_since, _allocatedSince) = (now, allocated);
    }
}
