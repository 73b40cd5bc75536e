namespace Quorvel.Engine.Hosting;

/// <summary>Game time stands still for as long as any of these is enabled, whatever its pace is set to.</summary>
public sealed class TimeStop : SceneComponent
{
    private static int _enabledCount;

    public static bool IsHeld => _enabledCount > 0;

    protected override void WhenEnabled() => _enabledCount++;

    protected override void WhenDisabled() => _enabledCount--;
}
