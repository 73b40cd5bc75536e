namespace Quorvel.Foundation.Routines;

/// <summary>Measures a series of waits from one instant, so that their overruns do not add up.</summary>
public abstract class PreciseSecondsCounter
{
    private readonly float _timeOnCreation;
    private float _totalWaitTime;

    protected PreciseSecondsCounter() => _timeOnCreation = GetCurrentTime();

    public bool TotalWaitTimeMet => GetCurrentTime() >= _timeOnCreation + _totalWaitTime;

    public void AddWait(float seconds) => _totalWaitTime += seconds;

    protected abstract float GetCurrentTime();
}

/// <summary>A series of waits in game time.</summary>
public sealed class PreciseSecondsCounterScaled : PreciseSecondsCounter
{
    protected override float GetCurrentTime() => Clock.Time;
}

/// <summary>A series of waits in real time.</summary>
public sealed class PreciseSecondsCounterUnscaled : PreciseSecondsCounter
{
    protected override float GetCurrentTime() => Clock.RealTime;
}
