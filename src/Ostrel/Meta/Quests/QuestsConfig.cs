using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Which quests are handed out, how many, and how often.</summary>
public sealed class QuestsConfig : ObjectConfig<QuestsConfig>
{
    [Designer] public QuestsTypeInfo DailyQuests { get; private set; } = new();
    [Designer] public QuestsTypeInfo WeeklyQuests { get; private set; } = new();
    [Designer] public float UpdateQuestsTime { get; private set; } = 0.9f;
    [Designer] public string AssetsResourcesPath { get; private set; } = "Quests";

    /// <summary>The name comes from a save, so it is compared with the known quests and never used as a path.</summary>
    public Quest? FindQuest(string name) => DailyQuests.Quests
        .Concat(WeeklyQuests.Quests)
        .Concat(ContentLibrary.LoadAll<Quest>(AssetsResourcesPath))
        .FirstOrDefault(quest => quest.Name == name);

    /// <summary>The quests of one section and the pace at which it refreshes.</summary>
    public sealed class QuestsTypeInfo
    {
        public Quest[] Quests = [];
        public uint RefusedTimeSeconds = 86400;
        public uint AddedQuestCount;
    }
}
