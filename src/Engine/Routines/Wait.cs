namespace Quorvel.Engine.Routines;

/// <summary>Anything that a routine can wait for by yielding it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields to wait. It may also yield null for one frame, another routine's steps to run them in place,
/// or any <see cref="IWaitable"/>. A wait holds no state, so one may be kept and yielded again.
/// </summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait EndOfFrame { get; } = new() { Phase = RoutinePhase.EndOfFrame };
    public static Wait PhysicsStep { get; } = new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Takes no frame when the condition already holds.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Condition(Func<bool> test, bool awaited) : IWaitable
    {
        public bool IsDone => test() == awaited;
    }
}

internal enum RoutinePhase { Frame, PhysicsStep, EndOfFrame }
