/*
 * Supplies R3 with timers that run on Clock.Time. CreateTimer arms a GameTimer and registers it
 * with the frame provider, which then calls MoveNext once a frame until it returns false.
 * Timestamps follow game time too, while GetUtcNow reads the platform's wall clock.
 */
using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>Game time as a time provider: its timers are looked at once a frame, and stand still in a pause.</summary>
internal sealed class GameTimeProvider(FrameProvider frames) : TimeProvider
{
    /// <summary>Absorbs rounding, so that sixty frames of a sixtieth make a second.</summary>
    private const double Tolerance = 1e-4;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => TimeSpan.FromSeconds(Clock.Time).Ticks;

    public override DateTimeOffset GetUtcNow() => App.Platform.WallClock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(callback, state);
        timer.Change(dueTime, period);
        frames.Register(timer);
        return timer;
    }

    private sealed class GameTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private const double Never = double.PositiveInfinity;

        private double _dueAt, _period;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Infinity as the due time keeps the timer registered but silent until Change is
            // called again.
            _dueAt = dueTime == Timeout.InfiniteTimeSpan ? Never : Clock.Time + dueTime.TotalSeconds;
            _period = period > TimeSpan.Zero ? period.TotalSeconds : Never;
            return !_isDisposed;
        }

        public bool MoveNext(long frameCount)
        {
            if (!_isDisposed && Clock.Time + Tolerance >= _dueAt)
            {
                // Moved on before the callback, so a Change made inside it is kept. Adding to the
                // due time avoids drift: due at 5 with period 1, a call at 5.01 leads to 6, not
                // 6.01. Without a period the sum is infinite, so the timer fires once.
                _dueAt += _period;
                callback(state);
            }

            return !_isDisposed;
        }

        public void Dispose() => _isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
