namespace Quorvel.Ostrel.Meta.Unlocks;

/// <summary>Something that opens when its conditions hold, and then has one reward to give.</summary>
public interface IUnlockable
{
    IUnlockCondition[]? UnlockConditions { get; }
    bool IsUnlockFromStart { get; set; }
    bool IsEarnedFromStart { get; set; }

    bool TryUnlock();
    void ForceUnlock();
    bool IsUnlocked();
    void ForceEarnReward();
    bool TryEarnReward();
    bool IsEarnedReward();
}
