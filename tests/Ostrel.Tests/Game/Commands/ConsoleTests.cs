/*
 * Types lines into the debug console as a player would and checks both the reply and the effect on
 * the game. The constructor opens the console before each test case, Enter submits a line through
 * Tap and returns the output label, and Dispose closes the game. The game has three levels, of
 * which the last has no player. Commands act on balances, configuration, levels and the player,
 * and mistakes must be reported without changing them.
 */
using Quorvel.Engine.Commands;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Loop;

namespace Quorvel.Ostrel.Tests.Game.Commands;

public sealed class ConsoleTests : IDisposable
{
    private const string Sea = """
        Level:
          components: { Level: { hasFloatingOffersInLevel: false } }
        Hero:
          components:
            Damageable: {}
            SinglePlayer: { damageable: ., followTransform: . }
        """;

    /// <summary>
    /// The first two levels share the layout with a Hero; the third holds only a Level, for
    /// commands that look for a player in vain. Second is an additional level asset that points to
    /// the scene of the second level.
    /// </summary>
    private readonly TestGame _game = TestGame.Start([Sea, Sea, "Level: { components: { Level: } }"],
        ("Configs/ConsoleConfig", "!ConsoleConfig { enableDebugConsole: true }"),
        ("Levels/Second", "!GameSceneLevelData { scene: Test1 }"));

    /// <summary>
    /// xUnit creates a new instance for each case, so each one starts with a fresh game and an open
    /// console.
    /// </summary>
    public ConsoleTests() => Tap(Key.Backquote, "`");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row starts from 10. Adding 30 gives 40, taking 50 stops at 0, and adding the largest
    /// integer stops at that value instead of overflowing. A currency can be given by number or by
    /// name, with or without quotes.
    /// </summary>
    [Theory]
    [InlineData("meta.currency.add Coins 30", 40)]
    [InlineData("meta.currency.add 0 -50", 0)]
    [InlineData("meta.currency.set \"Coins\" 7", 7)]
    [InlineData("meta.currency.all.add 2147483647", int.MaxValue)]
    public void Currency_commands_change_the_balance(string line, int balance)
    {
        Enter("meta.currency.all.set 10");

        Enter(line);

        Assert.Equal(balance, _game.Coins.Count);
    }

    [Theory]
    [InlineData("meta.currency.ad Coins 5", "There is no command")]
    [InlineData("meta.currency.add Coins", "Usage: meta.currency.add currency count")]
    [InlineData("meta.currency.add coins 5", "There is no Currency 'coins'")]
    [InlineData("meta.currency.add 9 5", "no number 9")]
    [InlineData("meta.currency.add Coins five", "'five' is not a valid Int32")]
    [InlineData("cfg.members.set GameLoopDelaysConfig AfterWin soon", "'soon' is not a valid Single")]
    [InlineData("cfg.members.set.bool GameLoopDelaysConfig AfterWin true", "cannot be converted")]
    [InlineData("cfg.members.set.bool ConsoleConfig enableDebugConsole false", "has no field")]
    [InlineData("main.levels.load -1", "There is no level -1")]
    [InlineData("main.levels.index 99", "There is no level 99")]
    [InlineData("main.levels.load Atlantis", "level with the name is not exist")]
    [InlineData("game.damageable.Kill Nobody", "There is no Damageable")]
    public void A_mistyped_line_gives_a_message_and_changes_nothing(string line, string message)
    {
        var before = State();

        Assert.Contains(message, Enter(line));

        Assert.Equal(before, State());
        _game.TakeErrors();

        // The tuple is compared by value, so one comparison covers the balance, level, a
        // configuration value and the identity of the player.
        object State() =>
            (_game.Coins.Count, LevelManager.LevelIndex, GameLoopDelaysConfig.Instance.AfterWin, _game.Player);
    }

    [Fact]
    public void A_configuration_member_is_set_and_read_until_the_game_ends()
    {
        float shipped = GameLoopDelaysConfig.Instance.AfterWin;

        // Type and member names are matched regardless of case, and the next line reads the same
        // member by its number, 0.
        Enter("cfg.members.set gameloopdelaysconfig afterwin 7.5");

        Assert.EndsWith("7.5", Enter("cfg.members.get GameLoopDelaysConfig 0"));
        Assert.Contains("0 : enabledebugconsole boolean", Enter("cfg.members.printall ConsoleConfig"));
        _game.Relaunch();
        Assert.Equal(shipped, GameLoopDelaysConfig.Instance.AfterWin);
    }

    /// <summary>
    /// Loading switches the scene at once, whereas setting the index leaves the current scene
    /// running until the next start. Both must delete the saved progress.
    /// </summary>
    [Theory]
    [InlineData("main.levels.load 1", "Test1")]
    [InlineData("main.levels.load Second", "Test1")]
    [InlineData("main.levels.index 1", "Test0")]
    public void Choosing_another_level_discards_the_progress_in_this_one(string line, string sceneNow)
    {
        LevelManager.Config.Main[1] = ContentLibrary.Load<LevelDataBase>("Levels/Second");
        // Losing the focus makes the level write its progress, so there is a file for the command
        // to discard.
        _game.Host.Post(WindowEvent.FocusLost);
        _game.Host.Post(WindowEvent.FocusGained);
        _game.Step();
        string file = Path.Combine(_game.DataDirectory, "Saves", Level.LEVEL_SAVE_KEY + ".sav");
        Assert.True(File.Exists(file));

        Enter(line);

        Assert.Equal((sceneNow, false), (SceneLevelGenerator.CurrentLevelScene?.Name, File.Exists(file)));
        _game.Step(2);
        // After a load, the new level may save its own progress on closing. After a mere index
        // change the old scene must not, or its progress would be applied to the newly chosen
        // level at the next start.
        _game.Relaunch(whileClosed: () => Assert.Equal(sceneNow == "Test1", File.Exists(file)));
        Assert.Equal("Test1", SceneLevelGenerator.CurrentLevelScene?.Name);
    }

    [Theory]
    [InlineData("g.player.kill")]
    [InlineData("game.damageable.Kill Hero")]
    public void Even_an_immortal_player_can_be_killed(string line)
    {
        // Immortality is switched on and read back first, so the kill is known to work in spite of
        // it.
        Enter("g.player.immortal true");
        Assert.EndsWith("True", Enter("g.player.immortal"));

        Enter(line);

        Assert.False(_game.Player.Damageable.IsAlive);
    }

    [Fact]
    public void Player_commands_only_complain_when_there_is_no_player()
    {
        // Levels are numbered from 0, so this is the third one, without a Hero.
        Enter("main.levels.load 2");

        Enter("g.player.immortal true");
        Enter("g.player.kill");
        Enter("player.damageable");

        Assert.Equal(
            ["Player not found", "Player not found", "player not found"], _game.TakeErrors().Select(e => e.Message));
    }

    /// <returns>What the console shows afterwards.</returns>
    private string Enter(string line)
    {
        // The returned text is read after Tap has stepped the game, so it includes the reply to
        // this line.
        Tap(Key.Enter, line);
        return _game.Find<ConsoleOverlay>().Object.Find("Panel/Output")!.Require<Label>().Text;
    }

    private void Tap(Key key, string typed)
    {
        // The text goes in before the key, so that Enter finds the line already typed. Press and
        // release are both queued before the game steps.
        _game.Input.Type(typed);
        _game.Input.SetKey(key, true);
        _game.Input.SetKey(key, false);
        _game.Step(2);
    }
}
