/*
 * Builds iterators that do nothing until a scheduler steps them; the call comes in the step that
 * follows the last wait, or in the first step when there are no frames to count.
 */
using System.Collections;

namespace Quorvel.Foundation.Routines;

/// <summary>Routines that wait and then make one call.</summary>
internal static class Delays
{
    public static IEnumerator AfterSeconds(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    public static IEnumerator AfterFrameEnds(int frames, Action action)
    {
        for (int i = 0; i < frames; i++)
            yield return Wait.EndOfFrame;

        action();
    }
}
