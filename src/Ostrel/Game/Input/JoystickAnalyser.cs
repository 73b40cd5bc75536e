using System.Collections;
using Quorvel.Foundation.Dispatching;
using Quorvel.Foundation.Utilities;

namespace Quorvel.Ostrel.Game.Input;

/// <summary>Remembers where the player has been steering, from the first time it is used.</summary>
public static class JoystickAnalyser
{
    public const int AnalysedFramesCount = 10000;

    private static LimitedStack<Data>? _cache;

    private static LimitedStack<Data> Cache => _cache ?? StartRecording();

    /// <summary>Starts to record now, so that the first question has an answer.</summary>
    public static void Prepare() => _ = Cache;

    public static void BindInput(Vector2 direction)
    {
        if (direction.Normalized != Vector2.Zero)
            Cache.Push(new Data(direction, Clock.Delta));
    }

    /// <summary>The mean heading over the last seconds of steering; time at rest does not count.</summary>
    public static Vector2 GetTranscendentDirection(float byTime)
    {
        var (history, sum, time) = (Cache, Vector2.Zero, 0f);
        for (int i = 0; i < history.Count && time < byTime; i++)
        {
            sum += history[i].Direction;
            time += history[i].DeltaTime;
        }

        return sum.Normalized;
    }

    private static LimitedStack<Data> StartRecording()
    {
        _cache = new LimitedStack<Data>(AnalysedFramesCount);
        RuntimeDispatcher.Instance.StartRoutine(UpdateJoystickAnalyser());
        return _cache;
    }

    private static IEnumerator UpdateJoystickAnalyser()
    {
        while (true)
        {
            if (Joystick.Instance.IsLive())
                BindInput(Joystick.Instance.Direction);

            yield return null;
        }
    }

    private readonly record struct Data(Vector2 Direction, float DeltaTime);
}
