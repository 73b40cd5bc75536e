using Quorvel.Ostrel.Meta.Quests;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Shows how to give a quest.</summary>
public sealed class AddQuest : SceneComponent
{
    [Designer] public Quest SO { get; private set; } = null!;

    public void Give() => QuestManager.GiveQuest(SO);
}
