/*
 * Ties the saved record of a quest to its asset and measures how far the quest has come. The asset
 * is found by its name on first use and then kept. Each measure compares the variable's record at
 * the start with its present one, so progress is worked out on every read and not stored.
 */
using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>One active quest. Its public fields are what is saved.</summary>
public sealed class QuestData
{
    public string AssetName = "";
    public VariableData StartData;
    public ulong StartTime;
    public ulong Time;

    private Quest? _asset;

    /// <summary>For the serializer.</summary>
    public QuestData()
    {
    }

    public QuestData(Quest so, ulong startTime)
        : this(so, startTime, startTime)
    {
    }

    /// <summary>
    /// Takes the variable's present record as the start, so that GetScore counts only what comes
    /// after.
    /// </summary>
    public QuestData(Quest so, ulong startTime, ulong currentTime)
        : this(so, startTime, currentTime, so.AttachedVariable.GetData())
    {
    }

    public QuestData(Quest so, ulong startTime, ulong currentTime, VariableData startData)
    {
        Asset = so;
        StartTime = startTime;
        Time = currentTime;
        StartData = startData;
    }

    /// <summary>Whether the saved name belongs to a known quest. It does for every entry of the active list.</summary>
    public bool HasAsset => (_asset ??= QuestsConfig.Instance.FindQuest(AssetName)) is not null;

    public Quest Asset
    {
        get => HasAsset ? _asset! : throw new InvalidOperationException($"There is no quest named '{AssetName}'.");
        set
        {
            _asset = value;
            AssetName = value.Name;
        }
    }

    public float Progress => Asset.CompletionType.Progress(StartData, Current);
    public float Value => Asset.CompletionType.Value(StartData, Current);
    public float StartValue => Asset.CompletionType.StartValue(StartData, Current);
    /// <summary>
    /// If the peak was 50 at the start and the target is 20, a PeakScore attached to its start ends
    /// at 70.
    /// </summary>
    public float EndValue => StartValue + Asset.CompletionType.TargetScore;
    public bool IsCompleted => Progress >= 1;

    private VariableData Current => Asset.AttachedVariable.GetData();

    /// <summary>
    /// Reads the counters of the shared life time, not this entry's own Time. Without a counted
    /// life time it gives zero and false.
    /// </summary>
    public bool TryGetRemainingTime(out TimeSpan time)
    {
        var lifeTime = Asset.LifeTime as CountedLifeTime;
        time = TimeSpan.FromTicks((long)(lifeTime?.RemainingTicks ?? 0));
        return lifeTime is not null;
    }
}
