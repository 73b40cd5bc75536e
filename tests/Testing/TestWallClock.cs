namespace Quorvel.Testing;

/// <summary>A wall clock that moves with the test's frames, and by as much as the test says, backwards too.</summary>
public sealed class TestWallClock : TimeProvider
{
    private DateTimeOffset _now = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}
