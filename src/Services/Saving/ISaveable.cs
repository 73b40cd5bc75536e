namespace Quorvel.Services.Saving;

/// <summary>An object whose state is larger than one value and is written in one go.</summary>
public interface ISaveable
{
    object? CaptureState();

    void RestoreState(object? state);
}
