using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Shows the daily and the weekly quests. Opening it is what hands out new ones.</summary>
public sealed class QuestsPopup : Popup
{
    public const string PREFS_KEY_DAILY = "Meta.QuestsRefushTime.Daily";
    public const string PREFS_KEY_WEEKLY = "Meta.QuestsRefushTime.Weekly";

    [Designer] private QuestsSection _dailySecton = null!;
    [Designer] private QuestsSection _weeklySecton = null!;

    protected override void OnAwake()
    {
        _dailySecton.Init(PREFS_KEY_DAILY, QuestsConfig.Instance.DailyQuests);
        _weeklySecton.Init(PREFS_KEY_WEEKLY, QuestsConfig.Instance.WeeklyQuests);
    }
}
