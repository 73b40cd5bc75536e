using Quorvel.Engine.UI;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.Meta.Presenters;

namespace Quorvel.Ostrel.Meta.DailyRewards;

/// <summary>One day of the run of daily rewards: its number, what it pays, and whether that was collected.</summary>
public sealed class DailyRewardView : SceneComponent
{
    [Designer] private Label _dayText = null!;
    [Designer] private string _dayTextFormat = "day {0}";
    [Designer] private SceneObject _earnedToggle = null!;
    [Designer] private RewardPresentor _reward = null!;

    public void UpdateView(IReward? reward, int dayIndex, bool isEarned)
    {
        _dayText.Text = string.Format(_dayTextFormat, dayIndex + 1);
        _earnedToggle.SetActive(isEarned);
        _reward.UpdateView(reward);
    }
}
