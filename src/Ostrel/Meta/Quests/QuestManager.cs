/*
 * Holds the active quests in one list, which is read from the save on first use. GiveQuest adds to
 * it, Tick ages it and drops what has expired, and TryCollect pays and then leaves the removal to
 * RemoveQuest. The time of a quest is kept twice: in the life time of its asset, which does the
 * counting, and in its QuestData, which is saved. SetLifeTime copies from the record to the life
 * time, and Tick copies the current time back.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Keeps, saves and ages the list of active quests.</summary>
public static class QuestManager
{
    public const string QUESTS_COUNT_KEY = "Quests.Count";
    public const string QUESTS_KEY = "Quests.";

    private const int MostQuests = 1000;

    private static List<QuestData>? _questsData;

    public static event Action<QuestData, int>? CompletionTimeOut;
    public static event Action<QuestData>? QuestReceived;
    public static event Action<QuestData, int>? QuestRemoved;
    public static event Action? AnyQuestDataChanged;

    /// <summary>
    /// Governs the saves in Tick and RemoveQuest; GiveQuest saves either way.
    /// </summary>
    public static bool IsAutoSave { get; set; } = true;

    /// <summary>The active quests, in the order they were given.</summary>
    public static IReadOnlyList<QuestData> QuestsData => Active;

    private static List<QuestData> Active => _questsData ??= ReadSaved();

    /// <summary>
    /// Builds new entries, so one taken from QuestsData earlier no longer counts as active: entries
    /// are compared by reference.
    /// </summary>
    public static void LoadQuests() => _questsData = ReadSaved();

    public static void GiveQuest(Quest quest)
    {
        if (quest is null)
            throw new ArgumentException("quest is null");

        // Loading sets the counters of life times, so it must not come after they are started.
        var active = Active;
        var data = new QuestData(quest, (quest.LifeTime as CountedLifeTime)?.InitStartTime() ?? 0);
        SetLifeTime(data);
        active.Add(data);
        SaveQuestsData();
        QuestReceived?.Invoke(data);
        AnyQuestDataChanged?.Invoke();
    }

    public static void Tick(float dt)
    {
        List<QuestData>? expired = null;
        for (int i = 0; i < Active.Count; i++)
        {
            var data = Active[i];
            if (data.Asset.LifeTime is CountedLifeTime counted)
            {
                counted.Tick(dt);
                data.Time = counted.CurrentTicks;
            }

            // Without a life time this compares null with 1, which is false, so the quest stays.
            // At 60 of 60 seconds Progress is 1 and the quest expires.
            if (data.Asset.LifeTime?.Progress >= 1)
            {
                (expired ??= []).Add(data);
                CompletionTimeOut?.Invoke(data, i);
            }
        }

        // Expired entries go only after the loop, since removing one inside it would shift the
        // next into its place and skip it.
        if (expired is not null)
            Active.RemoveAll(expired.Contains);
        if (IsAutoSave)
            SaveQuestsData();
        AnyQuestDataChanged?.Invoke();
    }

    /// <summary>Does nothing for an entry that is no longer active.</summary>
    public static void RemoveQuest(QuestData data)
    {
        int index = Active.IndexOf(data);
        if (index < 0)
            return;

        // Raised before the removal, while the index still points at the entry.
        QuestRemoved?.Invoke(data, index);
        Active.Remove(data);
        AnyQuestDataChanged?.Invoke();
        if (IsAutoSave)
            SaveQuestsData();
    }

    /// <summary>Pays and removes a completed quest. One that is unfinished or no longer active pays nothing.</summary>
    public static bool TryCollect(QuestData data)
    {
        if (!data.IsCompleted || !Active.Contains(data))
            return false;

        data.Asset.Reward.TakeReward();
        RemoveQuest(data);
        return true;
    }

    public static void SaveQuestsData()
    {
        SaveManager.Save(QUESTS_COUNT_KEY, Active.Count);
        // With two quests left, only numbers 0 and 1 are written. ReadSaved stops at the count, so
        // an older record under number 2 is not read.
        for (int i = 0; i < Active.Count; i++)
            SaveManager.Save(QUESTS_KEY + i, Active[i]);
    }

    private static List<QuestData> ReadSaved()
    {
        List<QuestData> quests = [];
        int count = SaveManager.Load(QUESTS_COUNT_KEY, 0, saved => saved is >= 0 and <= MostQuests);
        for (int i = 0; i < count; i++)
        {
            // One that no longer exists goes the way of a damaged one.
            if (SaveManager.Load<QuestData?>(QUESTS_KEY + i, null, IsSound) is { } data)
            {
                SetLifeTime(data);
                quests.Add(data);
            }
        }

        return quests;
    }

    private static bool IsSound(QuestData? data) => data is { HasAsset: true, StartData.IsSound: true };

    /// <summary>
    /// Lets a loaded quest go on where it stopped: an InGameTime saved at 300,000,000 ticks resumes
    /// at 30 seconds.
    /// </summary>
    private static void SetLifeTime(QuestData data)
    {
        if (data.Asset.LifeTime is CountedLifeTime counted)
            (counted.StartTicks, counted.CurrentTicks) = (data.StartTime, data.Time);
    }
}
