using Quorvel.Ostrel.Combat.Ai;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Game.Upgrades;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Pilot.Playing;

/// <summary>Decides what the coins go on: the cheapest upgrade, with a lean towards what the level calls for.</summary>
internal sealed class Purser(Lookout lookout, int losses)
{
    public static Currency Coins => ContentLibrary.Load<Currency>("Meta/Currencies/Coins");

    public static IEnumerable<ShopItem> UpgradeLists => ContentLibrary.LoadAll<ShopItem>("Meta/Upgrades");

    /// <summary>Whether an enemy here is a match for the crew. Every loss calls for a wider margin.</summary>
    public bool IsCrewTooWeak => lookout.Enemies.Any(
        enemy => lookout.Strength < AIBoatMovement.CalculatePower(enemy) * (1.1f + 0.3f * losses));

    /// <summary>The upgrade that is bought, or saved for, next.</summary>
    public ShopItem? Wish
    {
        get
        {
            bool needsPower = lookout.IsSawTooWeak;
            return UpgradeLists.Where(list => list.Price is not null && (AddsPower(list) || CanSpare(PriceOf(list))))
                .MinBy(list => PriceOf(list) * Reluctance(list, needsPower));
        }
    }

    private bool MustFight => IsCrewTooWeak && (lookout.Guard is not null || losses > 0);

    /// <summary>Whether this many recruits can be paid for, and are a better buy than the next upgrade.</summary>
    public bool WantsRecruits(MergeGridController barracks, int count)
    {
        int price = barracks.PriceForUnit * count;
        return barracks.CanBuy() && Coins.Count >= price && CanSpare(price)
            && (Wish is not { } wish || barracks.PriceForUnit * (MustFight ? 1 : IsCrewTooWeak ? 3 : 6) <= PriceOf(wish)
                || MustFight && lookout.Stock < PriceOf(wish));
    }

    private static int PriceOf(ShopItem list) => (list.Price as CurrencyPrice)?.Count ?? 0;

    private static bool AddsPower(ShopItem list) => list.Reward is IHarvestingPowerUpgrade;

    // Coins spent on anything else must leave enough to be earned for the saw that the level needs.
    private bool CanSpare(int price) => !lookout.IsSawTooWeak || Coins.Count + lookout.Stock - price
        >= 3 * UpgradeLists.Where(AddsPower).Select(PriceOf).DefaultIfEmpty().Min();

    private float Reluctance(ShopItem list, bool needsPower) =>
        AddsPower(list) ? needsPower ? 0.5f : 1
        : list.Name.StartsWith("Hold") ? 0.6f
        : list.Name.StartsWith("Crew") ? MustFight ? 0.5f : IsCrewTooWeak ? 1 : 2
        : 1;
}
