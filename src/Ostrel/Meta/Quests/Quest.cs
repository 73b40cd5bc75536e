using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Tracking;

namespace Quorvel.Ostrel.Meta.Quests;

/// <summary>Asks the player to move a tracked variable by some amount in time, for a reward.</summary>
public sealed class Quest : DataAsset
{
    [Designer] public string HeaderName { get; private set; } = "";
    [Designer] public string Description { get; private set; } = "";
    [Designer] public ICompleteType CompletionType { get; private set; } = null!;
    [Designer] public TrackingVariable AttachedVariable { get; private set; } = null!;
    [Designer] public IReward Reward { get; private set; } = null!;

    /// <summary>Shared by every active entry of this quest. Without one the quest never expires.</summary>
    [Designer] public ILifeTime? LifeTime { get; private set; }
}
