namespace Quorvel.Foundation.Routines;

/// <summary>What a routine yields for the next wait of a counter's series.</summary>
public sealed class WaitForSecondsPrecise : IWaitable
{
    private readonly PreciseSecondsCounter _counter;

    public WaitForSecondsPrecise(PreciseSecondsCounter counter, float seconds)
    {
        _counter = counter;
        counter.AddWait(seconds);
    }

    public bool IsDone => _counter.TotalWaitTimeMet;
}
