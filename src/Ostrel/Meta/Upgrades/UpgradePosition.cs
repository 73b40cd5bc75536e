namespace Quorvel.Ostrel.Meta.Upgrades;

/// <summary>The rule by which every list of upgrades or products keeps its position in range.</summary>
internal static class UpgradePosition
{
    /// <summary>A looped list starts over on the step that would reach its last entry; any other stops there.</summary>
    public static int Fit(int position, int length, bool isLooped)
    {
        int last = length - 1;
        if (last <= 0)
            return 0;

        return isLooped ? (position % last + last) % last : Math.Clamp(position, 0, last);
    }
}
