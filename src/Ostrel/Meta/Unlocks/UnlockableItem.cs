/*
 * Keeps an item's open and rewarded flags in one struct, which is read from the save on first use
 * and answered from memory after that. Changes go through the Data setter, which updates the
 * memory copy and the save together. TryUnlock and TryEarnReward check whether the step is
 * allowed, then hand over to the Force methods, which check nothing.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Unlocks;

/// <summary>The saved state of one unlockable: whether it is open, and whether its reward was given.</summary>
public sealed class UnlockableItem(
    string savingKey,
    IUnlockCondition[]? conditions,
    bool isUnlockFromStart,
    bool isEarnedFromStart,
    Action earnRewardCallback) : IUnlockable
{
    private SaveData? _data;

    public string SavingKey { get; } = savingKey;
    public IUnlockCondition[]? UnlockConditions { get; } = conditions;
    public bool IsUnlockFromStart { get; set; } = isUnlockFromStart;
    public bool IsEarnedFromStart { get; set; } = isEarnedFromStart;

    private SaveData Data
    {
        get
        {
            // With no saved key, the first read writes these start flags to the save, so changing
            // them after that read no longer alters the item.
            var fresh = new SaveData { IsUnlocked = IsUnlockFromStart, IsRewardEarned = IsEarnedFromStart };
            if (_data is null && !SaveManager.HasKey(SavingKey))
                Data = fresh;
            return _data ??= SaveManager.Load(SavingKey, fresh);
        }
        set
        {
            _data = value;
            SaveManager.Save(SavingKey, value);
        }
    }

    public bool TryUnlock()
    {
        // Null or empty conditions count as met, so such an item opens on the first try.
        if (!Array.TrueForAll(UnlockConditions ?? [], static condition => condition.IsMatch()))
            return false;

        ForceUnlock();
        return true;
    }

    public void ForceUnlock() => Data = Data with { IsUnlocked = true };

    public bool IsUnlocked() => Data.IsUnlocked;

    public void ForceEarnReward()
    {
        var before = Data;
        // The callback runs before the flag is saved, so if it throws, the reward still counts as
        // not given.
        earnRewardCallback();
        Data = before with { IsRewardEarned = true };
    }

    public bool TryEarnReward()
    {
        if (!IsUnlocked() || IsEarnedReward())
            return false;

        ForceEarnReward();
        return true;
    }

    public bool IsEarnedReward() => Data.IsRewardEarned;

    /// <summary>What is saved under the item's key.</summary>
    public struct SaveData
    {
        public bool IsUnlocked;
        public bool IsRewardEarned;
    }
}
