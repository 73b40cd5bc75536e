namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>A life time of so many seconds, counted in ticks of 100 ns.</summary>
public abstract class CountedLifeTime : ILifeTime
{
    [Designer] public uint Seconds { get; private set; }

    public ulong StartTicks { get; set; }
    public ulong CurrentTicks { get; set; }

    // A local clock can go back past the start: winter time, or travel.
    public ulong ElapsedTicks => CurrentTicks - Math.Min(StartTicks, CurrentTicks);
    public ulong SecondsInTicks => Seconds * (ulong)TimeSpan.TicksPerSecond;
    public ulong RemainingTicks => SecondsInTicks - Math.Min(ElapsedTicks, SecondsInTicks);

    public virtual float Progress => (float)((double)ElapsedTicks / SecondsInTicks);

    public abstract ulong InitStartTime();

    public abstract void Tick(float dt);
}

/// <summary>A life time that only passes while the game is played, in whole seconds.</summary>
public sealed class InGameTime : CountedLifeTime
{
    private float _time;

    public override ulong InitStartTime() => 0;

    public override void Tick(float dt)
    {
        _time += dt;
        float whole = MathF.Floor(_time);
        _time -= whole;
        CurrentTicks += (ulong)whole * TimeSpan.TicksPerSecond;
    }
}

/// <summary>A life time that passes by the local wall clock, also while the game is closed.</summary>
public sealed class RealTime : CountedLifeTime
{
    public override ulong InitStartTime() => (ulong)Clock.Now.Ticks;

    public override void Tick(float dt) => CurrentTicks = (ulong)Clock.Now.Ticks;
}
