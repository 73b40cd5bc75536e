/*
 * Plays the game one small act at a time, choosing afresh from what is on screen. Act calls
 * Decide, which deals with an ad first, then popups, a waiting merge, a boat that can't sail,
 * quests that are due, and only then sails. The helpers that know the boat and level live in a
 * Watch, which KeepWatch renews when the boat changes and drops when boat or level is gone.
 * Without a Watch, the captain can still answer ads and popups, and otherwise rests.
 */
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Merging;
using Quorvel.Ostrel.Meta.Quests;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Shop;

namespace Quorvel.Pilot.Playing;

/// <summary>A sensible player. It goes by what is in front of it, so it can take over at any moment.</summary>
internal sealed class Captain(Flight flight, Logbook logbook, bool watchesAds)
{
    private const float SecondsBetweenQuests = 90;

    // The buttons that get a player on from a popup or an ad, the most rewarding first.
    private static readonly string[] _waysOn = ["Accept", "Collect", "Claim", "Continue", "Retry", "Resume", "Close"];

    /// <summary>
    /// Seeded like the flight's own chance but kept apart from it, so that the captain's draws
    /// don't shift the game's.
    /// </summary>
    private readonly Random _chance = new(flight.Plan.Seed);
    private Watch? _watch;
    private double _nextQuestsAt = SecondsBetweenQuests;

    public Hand Hand { get; } = new(flight);

    public float DistanceSailed { get; private set; }

    public string Doing => Popup?.Name ?? (Barracks is null ? _watch?.Helm.Errand?.Name : "merge") ?? "nothing";

    private static MergeBuilding? Barracks =>
        BuildingBase.Active.OfType<MergeBuilding>().FirstOrDefault(barracks => barracks.ContainedBoat is not null);

    private Popup? Popup => logbook.Popup;

    /// <summary>Plays for a moment: one press, one drag, or a short stretch of sailing.</summary>
    public void Act()
    {
        // Guarantees that each act moves the game on: if the decision stepped no frame, one is
        // stepped here, so a caller that loops on Act can't stand still.
        int frame = flight.Frames;
        Decide();
        if (flight.Frames == frame)
            flight.Step();
    }

    private void Decide()
    {
        var watch = KeepWatch();
        if (logbook.Ad is { } ad)
            Answer(ad, ["Continue"]);
        else if (Popup?.Object.Get<UpgradeWindow>() is { } window && watch is not null)
            watch.Shopper.Act(window);
        else if (Popup is { } popup)
            Answer(popup);
        else if (Barracks is { } barracks && watch is not null)
            watch.Recruiter.Act(barracks);
        else if (watch?.Lookout.Boat is not { CurrentDamageable.IsAlive: true, Movement.Enabled: true })
            Hand.Rest(0.2f);
        else if (!TryOpenQuests())
        {
            // The watch can't be null here, since a missing one fails the boat's test above and
            // leads to a rest.
            Sail(watch);
            return;
        }

        // Reached by every choice but sailing, which returns before it.
        watch?.Helm.Belay();
    }

    private void Sail(Watch watch)
    {
        // The straight line between the two ends of the stretch is added, so a curved course
        // counts for less than was sailed.
        var from = watch.Lookout.Position;
        watch.Helm.Sail();
        DistanceSailed += Vector3.Distance(from, watch.Lookout.Position);
    }

    // Quests are handed out when their window is first opened, and paid there.
    private bool TryOpenQuests()
    {
        // An empty list is worth opening, as that hands quests out. With quests but none
        // completed, the time is not moved on, so once it is due the window opens as soon as one
        // is completed.
        if (logbook.Seconds < _nextQuestsAt
            || QuestManager.QuestsData.Count > 0 && !QuestManager.QuestsData.Any(quest => quest.IsCompleted))
            return false;

        // Moved on before the click, so a button that can't be pressed is not tried again at once:
        // an attempt at second 95 puts the next at 185.
        _nextQuestsAt = logbook.Seconds + SecondsBetweenQuests;
        return Hand.TryClick(SceneDirector.FindAll<Button>().Where(button => button.Name == "Quests"));
    }

    private void Answer(Popup popup)
    {
        if (popup is StartGamePopup)
            Hand.Click(Screen.Size / 2);
        else if (!Answer(popup, popup is RewardVideoOfferPopup && !watchesAds ? ["Decline", "Close"] : _waysOn))
            Hand.Rest(0.2f);
    }

    private bool Answer(SceneComponent window, string[] names)
    {
        // The window may close during this rest, hence the check that it is still live.
        Hand.Rest(0.4f);
        // The names form the outer loop, so their order outranks that of the buttons: with "Close"
        // and "Collect" both present, "Collect" is offered first.
        return window.IsLive() && Hand.TryClick(
            from name in names
            from button in window.Object.GetAllInChildren<Button>()
            where button.Name.Contains(name)
            select button);
    }

    private Watch? KeepWatch()
    {
        if (Lookout.PlayerBoat is not { } boat || Level.Instance.IfLive() is not { } level)
            return _watch = null;

        // The same boat keeps its helpers, and with them whatever they remember, such as the
        // helm's errand.
        if (_watch?.Lookout.Boat == boat)
            return _watch;

        // One lookout and one purser are shared by the helpers, so that they all go by the same
        // boat, level and losses.
        var lookout = new Lookout(boat, level, watchesAds);
        var purser = new Purser(lookout, logbook.LossesInLevel);
        var helm = new Helm(Hand, lookout, new Navigator(lookout, purser), _chance);
        return _watch = new Watch(lookout, helm, new Shopper(Hand, purser, watchesAds), new Recruiter(Hand, purser));
    }

    /// <summary>All that lasts for one attempt at a level.</summary>
    private sealed record Watch(Lookout Lookout, Helm Helm, Shopper Shopper, Recruiter Recruiter);
}
