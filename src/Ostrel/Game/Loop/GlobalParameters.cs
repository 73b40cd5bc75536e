using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>Saved values that belong to the player rather than to a level.</summary>
public static class GlobalParameters
{
    private const string SkinKey = "SkinIDG";
    private const string LevelNumberKey = "LEVELNUM";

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
}
