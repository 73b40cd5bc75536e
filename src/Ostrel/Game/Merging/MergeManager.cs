namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Whether the player is at the merge building, where units can be dragged.</summary>
public static class MergeManager
{
    private static bool _isMergeInProgress;

    /// <summary>Raised on every write, also one that changes nothing.</summary>
    public static event Action<bool>? StateChanged;

    public static bool IsMergeInProgress
    {
        get => _isMergeInProgress;
        set
        {
            _isMergeInProgress = value;
            StateChanged?.Invoke(value);
        }
    }
}
