using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>Shows what the finished level earned. It pays nothing: the market already has.</summary>
public sealed class WinPopup : LevelResultPopup
{
    [Designer] private Label? _cointsCount;

    public void Initialize(CurrencyReward reward)
    {
        // The sum is signed, and falls below zero when more was spent than earned.
        _cointsCount?.Text = Math.Max(reward.Count, 0).ToString();
        ScheduleExit(NextLevel);
    }

    public void NextLevel()
    {
        if (IsClosed)
            return;

        GlobalParameters.DoubleLevelNumber++;
        Close();
        EventManager.Invoke(MainEnumEvent.NextLevel);
    }

    public void RestartLevel()
    {
        if (IsClosed)
            return;

        EventManager.Invoke(MainEnumEvent.Restart);
        Close();
    }
}
