using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Game.Loop;

/// <summary>How many levels the player has started and won, over the life of the install.</summary>
public static class PlayerStats
{
    public static double PlaysCount
    {
        get => SavedText.LoadNumber(nameof(PlaysCount));
        set => SavedText.Save(nameof(PlaysCount), value);
    }

    public static double WinsCount
    {
        get => SavedText.LoadNumber(nameof(WinsCount));
        set => SavedText.Save(nameof(WinsCount), value);
    }
}
