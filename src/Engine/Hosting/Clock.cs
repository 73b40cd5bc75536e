namespace Quorvel.Engine.Hosting;

/// <summary>Game time, which can be slowed or stopped, real time, and the wall clock.</summary>
public static class Clock
{
    public const float Step = 1f / 60;

    /// <summary>A stall counts as no more than this, so the world never leaps.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs rounding, so that sixty frames of a sixtieth make a second.</summary>
    internal const double Tolerance = 1e-5;

    private static double _unstepped;
    private static float _frameDelta;

    public static int Frame { get; private set; }

    /// <summary>The pace of game time from the next frame on; 0 pauses.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Frames a second that the window aims for; 0 or less is uncapped.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Game seconds in this frame, or in this physics step while one runs.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => App.Platform.WallClock.GetLocalNow().DateTime;

    /// <summary>How far this frame lies between the last physics step and the next.</summary>
    internal static float StepShare => Scalar.Clamp01((float)(_unstepped / Step));

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static float DeltaIn(bool realTime) => realTime ? RealDelta : Delta;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = _frameDelta = TimeStop.IsHeld ? 0 : RealDelta * Scale;
        ExactRealTime += RealDelta;
        ExactTime += Delta;
        _unstepped += Delta;
    }

    internal static bool TryBeginStep()
    {
        bool isDue = _unstepped + Tolerance >= Step;
        if (isDue)
            _unstepped -= Step;

        Delta = isDue ? Step : _frameDelta;
        return isDue;
    }
}
