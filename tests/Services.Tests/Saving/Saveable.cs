using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

/// <summary>An object whose capture is the test's own.</summary>
internal sealed class Saveable(Action capture) : ISaveable
{
    public object? CaptureState()
    {
        capture();
        return null;
    }

    public void RestoreState(object? state) => throw new InvalidOperationException("The facade never restores.");
}
