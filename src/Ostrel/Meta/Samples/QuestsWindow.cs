/*
 * Lists the active quests in rows copied from a template, and ages them while the window is
 * enabled. It must not run beside QuestsUpdater: both would call QuestManager.Tick, and in-game
 * time would pass twice as fast.
 */
using Quorvel.Ostrel.Meta.Quests;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Shows how to list the active quests, and how to age them in a game that has no quests updater.</summary>
public sealed class QuestsWindow : SceneComponent
{
    [Designer] private float _updateDelay = 0.9f;

    private readonly List<QuestPanel> _questPanels = [];

    [Designer] public QuestPanel Template { get; private set; } = null!;
    [Designer] public SceneObject Parent { get; private set; } = null!;

    protected override void WhenEnabled()
    {
        Fill();
        QuestManager.AnyQuestDataChanged += Fill;
        QuestManager.IsAutoSave = true;
        StartRoutine(QuestsUpdater.UpdateQuests(() => _updateDelay));
    }

    protected override void WhenDisabled()
    {
        QuestManager.AnyQuestDataChanged -= Fill;
        StopAllRoutines();
    }

    private void Fill()
    {
        var quests = QuestManager.QuestsData;
        // Rows are only added. With five rows and three quests, the last two get null below and
        // hide themselves.
        while (_questPanels.Count < quests.Count)
            _questPanels.Add(Engine.Content.Template.Copy(Template, Parent));

        for (int i = 0; i < _questPanels.Count; i++)
            _questPanels[i].UpdateData(quests.ElementAtOrDefault(i));
    }
}
