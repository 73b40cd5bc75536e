using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>A wait by the local wall clock, whose start is saved. One that was never reset has run out.</summary>
public sealed class RealTimeTimer(string prefsKey, uint durationInSeconds)
{
    private SaveData _data;

    public string PrefsKey { get; } = prefsKey;
    public uint DurationInSeconds { get; } = durationInSeconds;

    /// <summary>Counted from the start that was last read or reset; negative once the wait is over.</summary>
    public TimeSpan RemainingTime =>
        TimeSpan.FromTicks(_data.DataForSerializable + DurationInSeconds * TimeSpan.TicksPerSecond - Clock.Now.Ticks);

    public bool IsTimeOut()
    {
        _data = SaveManager.Load(PrefsKey, default(SaveData), IsSound);
        return RemainingTime < TimeSpan.Zero;
    }

    public void ResetTimerToNow()
    {
        _data.DataForSerializable = Clock.Now.Ticks;
        SaveManager.Save(PrefsKey, _data);
    }

    // A clock can be put back by hours or days; a start years ahead would hold the timer for good.
    private static bool IsSound(SaveData saved) =>
        saved.DataForSerializable >= 0 && saved.DataForSerializable < Clock.Now.AddYears(1).Ticks;

    /// <summary>The start of the wait, in wall-clock ticks.</summary>
    public struct SaveData
    {
        public long DataForSerializable;
    }
}
