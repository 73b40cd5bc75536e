/*
 * Sends the main loop's events and checks what GameLogic makes of them: the order of signals, the
 * play and win counts, the coins reported and the level reached. xUnit creates the class anew for
 * each case, so each has its own game and its own list of signals heard. Popups come after a
 * delay, so tests that expect one let the game run before they look.
 */
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Loop;

public sealed class GameLogicTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(["A: {}", "B: {}", "C: {}"]);
    private readonly List<Enum> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_restart_prepares_in_order_and_counts_an_attempt_of_that_level()
    {
        Listen(MainEnumEvent.Clear, MainEnumEvent.PrepareGame, PopupsEnum.OpenStartGame);
        // SetPlayer carries an argument and so cannot go through Listen, but it is noted in the
        // same list to keep the overall order.
        EventManager.Add<SinglePlayer?>(GenerateEnumEM.SetPlayer, _ => _heard.Add(GenerateEnumEM.SetPlayer));

        EventManager.Invoke(MainEnumEvent.Restart);
        Assert.Equal(
            [MainEnumEvent.Clear, GenerateEnumEM.SetPlayer, MainEnumEvent.PrepareGame, PopupsEnum.OpenStartGame],
            _heard);
        // Starting the game was the first play and first attempt. A restart adds to both, while
        // the next level adds a play and sets the attempts back to 1.
        Assert.Equal((2, 2), (PlayerStats.PlaysCount, GlobalParameters.AttemptCount));

        EventManager.Invoke(MainEnumEvent.NextLevel);
        Assert.Equal((3, 1), (PlayerStats.PlaysCount, GlobalParameters.AttemptCount));
    }

    [Fact]
    public void Each_win_counts_once_and_later_reports_what_was_earned_in_its_level()
    {
        List<int> earned = [];
        EventManager.Add<CurrencyReward>(PopupsEnum.OpenWinPopup, reward => earned.Add(reward.Count));
        _game.Coins.Add(70, "Market");
        _game.Coins.Add(-20, "Shop");

        EventManager.Invoke(MainEnumEvent.Win);
        // The round is already won, so this repeat must add neither a win nor a report.
        EventManager.Invoke(MainEnumEvent.Win);
        // These coins arrive after the win but before its popup. They belong to the next report:
        // 70 - 20 = 50 for the first, 5 for the second.
        _game.Coins.Add(5, "Market");
        Assert.Empty(earned);
        _game.RunUntil(() => earned.Count == 1);
        // Opens a new round; without it the third Win would be one more repeat.
        EventManager.Invoke(GameStatesEM.StartGame);
        EventManager.Invoke(MainEnumEvent.Win);
        _game.RunUntil(() => earned.Count == 2);

        Assert.Equal([50, 5], earned);
        Assert.Equal(2, PlayerStats.WinsCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_win_advances_one_level(bool hasFinishMovedOn)
    {
        // In the first case the finish has already moved the level on, so neither NextLevel event
        // may do so again. In the second, only the first of them may.
        EventManager.Invoke(MainEnumEvent.Win);
        if (hasFinishMovedOn)
            LevelManager.NextLevel();

        EventManager.Invoke(MainEnumEvent.NextLevel);
        EventManager.Invoke(MainEnumEvent.NextLevel);

        Assert.Equal((1, 1), (LevelManager.CurrentLevelIndex, LevelManager.LastOpenedLevelIndex));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_fail_asks_for_the_lose_popup_unless_the_level_is_restarted_first(bool restarts, int popups)
    {
        Listen(PopupsEnum.OpenLosePopup);

        EventManager.Invoke(MainEnumEvent.Fail);
        Assert.False(GameLogic.IsPlaying);
        if (restarts)
            EventManager.Invoke(MainEnumEvent.Restart);
        // Runs just past the delay, so that a popup still pending after a restart would be heard.
        _game.Run(GameLoopDelaysConfig.Instance.AfterLose + 0.1f);

        Assert.Equal(popups, _heard.Count);
    }

    private void Listen(params Enum[] signals)
    {
        foreach (var signal in signals)
            EventManager.Add(signal, () => _heard.Add(signal));
    }
}
