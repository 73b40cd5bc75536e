namespace Quorvel.Services.Actions;

/// <summary>Stops game time for a few frames, to give a blow weight.</summary>
public sealed class HitPauseAction : ActionBase
{
    [Designer] private int _framesToPause = 5;

    private int _framesLeft;

    public override void Fire()
    {
        // Switched off, it would get no frames to count and so never start time again.
        if (_framesToPause <= 0 || !IsRunning)
            return;

        Clock.Scale = 0;
        _framesLeft = _framesToPause;
    }

    protected override void EveryFrame()
    {
        if (_framesLeft > 0 && --_framesLeft == 0)
            Clock.Scale = 1;
    }

    protected override void WhenDisabled()
    {
        if (_framesLeft > 0)
            Clock.Scale = 1;

        _framesLeft = 0;
    }
}
