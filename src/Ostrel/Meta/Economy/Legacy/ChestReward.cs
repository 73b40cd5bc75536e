/*
 * Pays out a group of rewards one after another, and may itself hold further chests; an exception
 * in one stops those after it.
 */
namespace Quorvel.Ostrel.Meta.Economy.Legacy;

/// <summary>Several rewards, taken in order.</summary>
public sealed class ChestReward : IReward
{
    [Designer] public IReward[] Rewards { get; set; } = [];

    public void TakeReward()
    {
        foreach (var reward in Rewards)
            reward.TakeReward();
    }
}
