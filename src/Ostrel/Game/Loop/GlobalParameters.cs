using Quorvel.Ostrel.Game.Levels;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Saved values that belong to the player rather than to a level.</summary>
public static class GlobalParameters
{
    private const string SkinKey = "SkinIDG";
    private const string LevelNumberKey = "LEVELNUM";

    /// <summary>How often the running level has been started.</summary>
    public static int AttemptCount
    {
        get => SaveManager.LoadCount(AttemptKey);
        set => SaveManager.Save(AttemptKey, value);
    }

    public static int SkinID
    {
        get => SaveManager.Load(SkinKey, 0);
        set => SaveManager.Save(SkinKey, value);
    }

    /// <summary>The level number that the player is shown.</summary>
    public static double DoubleLevelNumber
    {
        get => SavedText.LoadNumber(LevelNumberKey, 1);
        set => SavedText.Save(LevelNumberKey, value);
    }

    private static string AttemptKey => $"ATTEMPT_COUNT_{LevelManager.CurrentLevelIndex}";
}
