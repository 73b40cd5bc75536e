/*
 * Shows one quest entry as text, a slider and a reward button, and keeps the entry so that the
 * button can collect it. QuestsWindow reuses its rows, so a row may get another quest, or null, on
 * any update.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Quests;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>One row of the sample quests window.</summary>
public sealed class QuestPanel : SceneComponent
{
    [Designer] private Label _header = null!;
    [Designer] private Label _description = null!;
    [Designer] private Label _start = null!;
    [Designer] private Label _current = null!;
    [Designer] private Label _end = null!;
    [Designer] private Label _remainingTime = null!;
    [Designer] private Slider _progress = null!;
    [Designer] private SceneObject _earnRewardButton = null!;

    private QuestData? _quest;

    public void UpdateData(QuestData? quest)
    {
        _quest = quest;
        // A row without a quest is hidden and keeps its old texts, which the next quest
        // overwrites.
        Object.SetActive(quest is not null);
        if (quest is null)
            return;

        _header.Text = quest.Asset.HeaderName;
        _description.Text = quest.Asset.Description;
        _progress.Value = quest.Progress;
        _start.Text = quest.StartValue.ToString();
        _current.Text = quest.Value.ToString();
        _end.Text = quest.EndValue.ToString();
        // Whole days are folded into the hours, and nothing is padded: 90,061 seconds show as
        // 25:1:1.
        _remainingTime.Text = quest.TryGetRemainingTime(out var time)
            ? $"{(long)time.TotalHours}:{time.Minutes}:{time.Seconds}"
            : "infinity";
        _earnRewardButton.SetActive(quest.IsCompleted);
    }

    public void CompleteQuest()
    {
        if (_quest is not null)
            QuestManager.TryCollect(_quest);
    }
}
