using Quorvel.Ostrel.Meta.Economy;

namespace Quorvel.Ostrel.Meta.Upgrades;

/// <summary>The data of one step of an upgrade list. Taking it does nothing: the list's listeners apply it.</summary>
public abstract class UpgradeReward : IReward
{
    public void TakeReward()
    {
    }
}
