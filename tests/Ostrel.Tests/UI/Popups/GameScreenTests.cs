/*
 * Plays whole sessions through the game's popups: start, win, lose, pause and settings. Tests
 * raise events or press real buttons, let the game run, and then read static state such as
 * GameLogic, LevelManager and GlobalParameters. Each test owns its game and disposes it through a
 * using declaration. The last test makes random input and checks after every round that play can
 * still go on, with ActAtRandom causing the disorder and PressUntilPlaying finding the way out.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Events;
using Quorvel.Services.Sound;
using static Quorvel.Ostrel.Tests.UI.Popups.PopupStage;

namespace Quorvel.Ostrel.Tests.UI.Popups;

public sealed class GameScreenTests
{
    /// <summary>
    /// Two levels, so that winning the first has a next one to move to.
    /// </summary>
    private static readonly string[] _levels = ["A: {}", "B: {}"];

    /// <summary>
    /// Shortens the wait after a win or a loss to 0.2, so the one-second runs in the tests are long
    /// enough for the popup to appear.
    /// </summary>
    private static readonly (string, string) _shortDelays =
        ("Configs/GameLoopDelaysConfig", "!GameLoopDelaysConfig { afterWin: 0.2, afterLose: 0.2 }");

    private static bool IsMusicMuted => BackgroundMusic.Instance!.Object.Require<SoundSource>().IsMuted;

    [Fact]
    public void The_game_starts_on_the_first_press_without_waiting_for_its_release()
    {
        using var game = TestGame.Open(_levels);
        game.Run(1);
        Assert.False(GameLogic.IsPlaying);

        // Press holds the pointer down and nothing releases it here, so play must begin on the
        // press itself.
        game.Press(UIPointer.ScreenRectOf(game.Find("Stick"))!.Value.Center);
        game.Run(0.5f);

        Assert.True(GameLogic.IsPlaying);
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_start_popup_that_is_replaced_leaves_its_successor_as_the_instance(int frames)
    {
        using var game = TestGame.Start(_levels);
        EventManager.Invoke(PopupsEnum.OpenStartGame);
        game.Step(frames);

        // Replaces the first popup before it has had a step, after one step, or after thirty. The
        // old popup's late closing must not clear the Instance that its successor has set.
        EventManager.Invoke(PopupsEnum.OpenStartGame);
        game.Run(1);

        Assert.Equal(["Background", "StartGamePopup"], Shown());
        Assert.Same(game.Find<StartGamePopup>(), StartGamePopup.Instance);
    }

    [Fact]
    public void The_win_popup_shows_nothing_earned_when_more_was_spent()
    {
        using var game = TestGame.Start(_levels, _shortDelays);
        // A negative count stands for a level on which more was spent than earned. The label is
        // expected to stop at 0 and not to show -40.
        EventManager.Invoke(PopupsEnum.OpenWinPopup, new CurrencyReward { Currency = game.Coins, Count = -40 });
        game.Run(1);

        var labels = game.Find<WinPopup>().Object.GetAllInChildren<Label>();
        Assert.Equal("0", labels.Single(label => label.Name == "Coins").Text);
    }

    [Fact]
    public void The_win_popup_shows_the_earnings_pays_nothing_and_moves_on_once()
    {
        using var game = TestGame.Start(_levels, _shortDelays);
        int before = game.Coins.Count;
        game.Coins.Add(70, "Market");
        EventManager.Invoke(MainEnumEvent.Win);
        game.Run(1);
        // A click in the corner must not dismiss the popup, which is looked up right afterwards.
        game.Click(Vector2.One);
        var popup = game.Find<WinPopup>();
        Assert.Contains(popup.Object.GetAllInChildren<Label>(), label => label.Text == "70");

        game.PressButton("Continue");
        // Asks for the next level again after the button has done so. A second advance would show
        // in the level numbers below.
        popup.NextLevel();
        game.Run(1);

        // The index counts from zero and the level number from one, so the second level reads as 1
        // and 2.
        Assert.Equal((1, 2), (LevelManager.CurrentLevelIndex, GlobalParameters.DoubleLevelNumber));
        // The 70 coins were added before the win. Starting from 100, the counter must read 170,
        // since a popup that paid them out again would make it 240.
        Assert.Equal(("Level 2", $"{before + 70}"), (HudText("Level"), HudText("Coins")));

        string HudText(string name) => game.Find("Hud").Children.Single(c => c.Name == name).Require<Label>().Text;
    }

    [Theory]
    [InlineData("its button")]
    [InlineData("another popup")]
    [InlineData("its timer")]
    public void However_the_lose_popup_closes_the_level_restarts_once(string way)
    {
        // Swaps in a lose popup with an exit timer and lists it in the config, so the same setup
        // serves all three ways of closing.
        using var game = TestGame.Start(_levels, _shortDelays,
            ("Templates/Timed/LosePopup", """
                extends: Popups/LosePopup
                components: { LosePopup: { needExitTime: true } }
                """),
            ("Configs/PopupsConfig", """
                !PopupsConfig
                popupsBackground: Popups/Background
                popups: [Popups/StartGamePopup, Popups/SettingsPopup, Timed/LosePopup]
                """));
        EventManager.Invoke(MainEnumEvent.Fail);
        game.Run(1);
        game.Click(Vector2.One);
        var popup = game.Find<LosePopup>();
        // Neither the corner click nor the timer has closed the popup yet, so what follows decides
        // how it closes.
        Assert.False(popup.IsClosed);

        if (way == "its button")
        {
            game.PressButton("Retry");
            popup.RestartLevel();
        }
        else if (way == "another popup")
        {
            // Opening the settings closes the lose popup on top. With the timer case no branch is
            // taken and the run below lets the time pass.
            game.Find<GameScreen>().Settings();
        }

        game.Run(3);

        // The first attempt plus one restart makes 2. A second restart from the repeated call or
        // the timer would make 3.
        Assert.Equal(2, GlobalParameters.AttemptCount);
        Assert.Equal(["Background", "StartGamePopup"], Shown());
    }

    [Theory]
    [InlineData("Resume", 1)]
    [InlineData("Background", 1)]
    [InlineData("Restart", 2)]
    public void Pausing_stops_game_time_until_the_popup_is_left(string button, int attempts)
    {
        using var game = TestGame.Start(_levels);
        game.PressButton("Pause");
        // Read after the press, so the time must stand at exactly this value through the following
        // second.
        float pausedAt = Clock.Time;
        game.Run(1);
        Assert.Equal((pausedAt, true), (Clock.Time, GameLogic.Instance!.States.IsPaused));

        game.PressButton(button);
        game.Run(1);

        Assert.True(Clock.Time > pausedAt + 0.5f);
        Assert.Equal((attempts, false), (GlobalParameters.AttemptCount, GameLogic.Instance.States.IsPaused));
    }

    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Music", true, false)]
    public void A_switch_mutes_at_once_and_is_still_off_after_a_relaunch(string row, bool hasSound, bool hasMusic)
    {
        using var game = TestGame.Start(_levels);
        game.Click(UIPointer.PointOn(OpenSwitch())!.Value);
        Assert.Equal((hasSound, hasMusic), (SoundPlayer.SoundEnabled, !IsMusicMuted));

        game.Relaunch();

        // The switch is looked up afresh because the relaunch replaced the objects of the old
        // session.
        Assert.False(OpenSwitch().IsOn);
        Assert.Equal((hasSound, hasMusic), (SoundPlayer.SoundEnabled, !IsMusicMuted));

        Toggle OpenSwitch()
        {
            game.PressButton("Settings");
            game.Run(0.5f);
            return game.Find<SettingsPopup>().Object.GetAllInChildren<Toggle>()
                .Single(toggle => toggle.Object.Parent!.Name == row);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_presses_leaves_a_dead_popup_or_background_or_a_game_that_cannot_go_on(int seed)
    {
        using var game = TestGame.Open(_levels, _shortDelays);
        // A fixed seed repeats the same choices, so a failing case can be run again.
        var random = new Random(seed);
        HashSet<string> seen = [];
        BaseScreen.PopupOpened += popup => seen.Add(popup.Name);

        for (int round = 0; round < 60; round++)
        {
            for (int act = 0; act < 12; act++)
                ActAtRandom(game, random);

            PressUntilPlaying(game);
            Assert.Empty(Shown());
            Assert.Equal((true, false), (GameLogic.IsPlaying, TimeStop.IsHeld));
            Assert.False(GameLogic.Instance!.States.IsPaused);
        }

        // The walk must have opened these four popups at least once; otherwise the checks above
        // would prove little.
        Assert.Superset(new HashSet<string> { "WinPopup", "LosePopup", "PausePopup", "SettingsPopup" }, seen);
    }

    private static void ActAtRandom(TestGame game, Random random)
    {
        // One act in eight raises a win or a loss, with equal odds, whatever popup is open at the
        // time.
        if (random.Next(8) == 0)
            EventManager.Invoke(random.Next(2) == 0 ? MainEnumEvent.Win : MainEnumEvent.Fail);

        // One random point on the screen joins a point on each button that can be reached; OfType
        // drops the nulls of the others. With four such buttons, each entry has a chance of one in
        // five.
        Vector2[] pixels =
        [
            Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()),
            .. SceneDirector.FindAll<Button>().Select(UIPointer.PointOn).OfType<Vector2>(),
        ];
        var pixel = pixels[random.Next(pixels.Length)];
        // The upper bound is exclusive, so this makes one or two clicks on the same pixel.
        for (int clicks = random.Next(1, 3); clicks > 0; clicks--)
            game.Click(pixel);

        // Two acts in three pass no frames, so the next act meets the game before it has reacted.
        // The rest pass 0 to 19.
        game.Step(random.Next(3) == 0 ? random.Next(20) : 0);
    }

    private static void PressUntilPlaying(TestGame game)
    {
        // Ordered by preference, as the first button with a point on screen is clicked. If none
        // has one, the default point (0, 0) is clicked.
        string[] waysOut = ["Continue", "Retry", "Resume", "Background"];
        // Gives up after eight rounds of 0.6 seconds, about 4.8 in total, without failing. The
        // caller's assertions report a game that is stuck.
        for (int attempt = 0; attempt < 8; attempt++)
        {
            game.Run(0.6f);
            if (Shown().Length == 0)
                return;

            game.Click(waysOut.Select(game.PointOnButton).OfType<Vector2>().FirstOrDefault());
        }
    }
}
