using System.Collections;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Ages the active quests for as long as the game runs.</summary>
public sealed class QuestsUpdater : SceneComponent
{
    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void CreateUpdater()
    {
        if (!MetaGameConfig.Instance.EnableQuests)
            return;

        var host = new SceneObject("Quests Updater");
        host.Add<QuestsUpdater>();
        host.KeepAcrossScenes();
    }

    /// <summary>Ticks the quests for ever, each time by the game time since the tick before.</summary>
    public static IEnumerator UpdateQuests(Func<float> interval)
    {
        while (true)
        {
            float previous = Clock.Time;
            yield return Wait.Seconds(interval());
            QuestManager.Tick(Clock.Time - previous);
        }
    }

    protected override void WhenEnabled() => StartRoutine(UpdateQuests(() => QuestsConfig.Instance.UpdateQuestsTime));

    protected override void WhenDisabled() => StopAllRoutines();
}
