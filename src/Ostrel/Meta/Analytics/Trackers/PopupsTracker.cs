/*
 * Counts the openings of each popup in the save and reports the new total as a "window_show"
 * event, so the number carries on across sessions.
 */
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Analytics.Trackers;

/// <summary>Reports each popup that opens, and how often it has ever been opened.</summary>
public sealed class PopupsTracker : IEventsTracker, IDisposable
{
    public PopupsTracker() => BaseScreen.PopupOpened += OnPopupOpened;

    public void Dispose() => BaseScreen.PopupOpened -= OnPopupOpened;

    private static void OnPopupOpened(Popup popup)
    {
        // The name is the key: popups with the same name share a count, and a renamed popup starts
        // a separate one.
        string key = "Analytics.PopupOpenedCount." + popup.Name;
        int amount = SaveManager.LoadCount(key) + 1;
        SaveManager.Save(key, amount);
        AnalyticsManager.TrackDesignEvent("window_show", ("name", popup.Name), ("amount", amount));
    }
}
