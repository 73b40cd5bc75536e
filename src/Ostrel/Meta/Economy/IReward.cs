namespace Quorvel.Ostrel.Meta.Economy;

/// <summary>Something granted for a purchase or an achievement.</summary>
public interface IReward
{
    void TakeReward();
}
