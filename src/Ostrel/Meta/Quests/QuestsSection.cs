/*
 * Shows those active quests that belong to one configured list, and replaces them when a saved
 * timer has run out. Init supplies the timer and the list. From then on UpdateData checks the
 * timer, fills the presentors and refreshes the header, and while the section is enabled it runs
 * on every change the manager reports.
 */
namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Shows the active quests of one list, and swaps them for a fresh draw when its period is over.</summary>
public sealed class QuestsSection : SceneComponent
{
    [Designer] private QuestsSectionHeader _header = null!;
    [Designer] private QuestPresentor[] _questPresentors = [];

    private RealTimeTimer? _timer;
    private QuestsConfig.QuestsTypeInfo _info = new();

    /// <summary>Whether a presentor is left empty.</summary>
    public bool IsAnyQuestReceived { get; private set; }

    public void Init(string timerKey, QuestsConfig.QuestsTypeInfo info)
    {
        _timer = new RealTimeTimer(timerKey, info.RefusedTimeSeconds);
        _info = info;
        UpdateData();
    }

    public void UpdateData()
    {
        // The section can be enabled before Init has run; there is nothing to show until then.
        if (_timer is null)
            return;

        RequestToResetQuests();
        UpdateQuests();
        _header.SectionUpdate(_timer, false);
    }

    public void RequestToResetQuests()
    {
        if (_timer?.IsTimeOut() != true)
            return;

        // Reset first: every change below comes back here through the manager's event.
        _timer.ResetTimerToNow();
        // ActiveQuests returns a new list, so removing entries from the manager's list does not
        // disturb this walk.
        ActiveQuests().ForEach(QuestManager.RemoveQuest);

        if (_info.AddedQuestCount >= _info.Quests.Length)
            Log.Warning("массив квестов меньше чем количество добавляемых квестов", this);

        // Shuffles a copy, so the configured order stays as it is.
        Quest[] drawn = [.. _info.Quests];
        drawn.Shuffle();
        // A count too large for int becomes int.MaxValue instead of a negative number, and Take
        // then stops at the end of the array.
        foreach (var quest in drawn.Take(int.CreateSaturating(_info.AddedQuestCount)))
            QuestManager.GiveQuest(quest);
    }

    public void UpdateQuests()
    {
        var quests = ActiveQuests();
        foreach (var (i, presentor) in _questPresentors.Index())
        {
            presentor.Object.SetActive(i < quests.Count);
            if (i < quests.Count)
                presentor.UpdateView(quests[i]);
        }

        IsAnyQuestReceived = quests.Count < _questPresentors.Length;
    }

    protected override void WhenEnabled()
    {
        QuestManager.AnyQuestDataChanged += UpdateData;
        UpdateData();
    }

    protected override void WhenDisabled() => QuestManager.AnyQuestDataChanged -= UpdateData;

    private List<QuestData> ActiveQuests() =>
        [.. QuestManager.QuestsData.Where(data => _info.Quests.Contains(data.Asset))];
}
