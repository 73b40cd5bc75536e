using System.Collections;
using Quorvel.Foundation.Dispatching;
using Quorvel.Foundation.Singletons;

namespace Quorvel.Foundation.Routines;

/// <summary>Placed in a scene, it runs routines and delayed calls for code on any thread.</summary>
public sealed class RoutineUtility : SceneSingleton<RoutineUtility>
{
    public static Routine? Run(IEnumerator routine)
    {
        Routine? handle = null;
        Dispatcher.Invoke(() => handle = Instance.StartRoutine(routine));
        return handle;
    }

    public static void StopRunning(Routine? handle)
    {
        if (handle is not null)
            Dispatcher.Invoke(handle.Stop);
    }

    public static Routine? RunAfterOneFrame(Action action) => RunAfterFrameDelay(action, 1);

    /// <summary>Counts ends of frames: 0 runs the action at once, 1 at the end of this frame.</summary>
    public static Routine? RunAfterFrameDelay(Action action, int framesToWait) =>
        Run(Delays.AfterFrameEnds(framesToWait, action));

    public static Routine? RunAfterSecondsDelay(Action action, float secondsToWait) =>
        Run(Delays.AfterSeconds(secondsToWait, action));

    public static void RunAfterDelay(Action action, TimeSpan delay) =>
        RunAfterSecondsDelay(action, (float)delay.TotalSeconds);
}
