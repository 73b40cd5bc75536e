namespace Quorvel.Services.Actions;

/// <summary>Says in the log that it was fired.</summary>
public sealed class DebugAction : ActionBase
{
    public override void Fire() => Log.Info($"Action is firing on {Object}", Object);
}
