/*
 * Checks how SaveManager gathers state from registered saveables, which events make SaveInvoker
 * ask for it, and how a saved singleton is made or read back. A saveable's capture is a delegate,
 * so the tests record calls, throw or save values from inside it. InvokeSave runs the captures,
 * and a relaunch then shows what reached storage. Registration comes before the save or event
 * under test.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

public sealed class SaveManagerTests
{
    private readonly List<string> _captured = [];

    [Fact]
    public void Every_saveable_is_captured_once_and_in_order_even_when_one_fails_or_leaves()
    {
        using var game = new TestHost();
        Saveable leaving = null!;
        // The delegate reads the variable when it runs, by which time it holds the object.
        // Unregistering during the capture changes the registrations while they are being walked,
        // which must not skip the next one.
        leaving = new Saveable(() => SaveManager.UnRegister(leaving));
        var twice = new Saveable(() => _captured.Add("twice"));
        ISaveable[] all =
        [
            leaving, twice, twice,
            new Saveable(() => throw new TimeoutException()),
            new Saveable(() => throw new FormatException()),
            new Saveable(() => _captured.Add("last")),
        ];
        Array.ForEach(all, SaveManager.Register);

        SaveManager.InvokeSave();

        Assert.Equal(["twice", "last"], _captured);
        Assert.Equal([typeof(TimeoutException), typeof(FormatException)],
            game.TakeErrors().Select(error => error.Exception?.GetType()));
    }

    [Fact]
    public void One_that_fails_to_capture_is_told_of_once_keeps_its_file_and_costs_the_others_nothing()
    {
        using var game = new TestHost(files: ("Configs/SaveConfig", "!SaveConfig { backend: !FileSaveService {} }"));
        int round = 1;
        bool isFailing = false;
        SaveManager.Register(new Saveable(() =>
        {
            // The value is handed over before the throw, so the test covers a capture that fails
            // halfway. Rounds 2 and 3 must both drop it and leave round 1 in the file.
            SaveManager.Save("half", round);
            if (isFailing)
                throw new InvalidOperationException("Broken");
        }));
        SaveManager.Register(new Saveable(() => SaveManager.Save("whole", round)));
        SaveManager.InvokeSave();

        isFailing = true;
        for (round = 2; round <= 3; round++)
        {
            SaveManager.InvokeSave();
            game.Step();
        }

        game.Relaunch();
        // The loop leaves round at 4, so reading 3 also shows that the relaunch captured nothing
        // more.
        Assert.Equal((1, 3), (SaveManager.Load("half", 0), SaveManager.Load("whole", 0)));
        Assert.Contains("Saveable could not be saved", Assert.Single(game.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(1, WindowEvent.FocusLost, WindowEvent.FocusGained)]
    [InlineData(1, WindowEvent.Minimised, WindowEvent.Restored)]
    [InlineData(2, WindowEvent.FocusLost, WindowEvent.Minimised)]
    [InlineData(1, WindowEvent.Closed)]
    public void The_living_world_is_captured_whenever_the_player_may_be_leaving(int count, params WindowEvent[] events)
    {
        using var game = new TestHost();
        var invoker = game.Add<SaveInvoker>();
        // Notes whether the invoker still runs at the moment of capture, so a capture made after
        // the scene is torn down on closing would fail the test.
        SaveManager.Register(new Saveable(() => _captured.Add(invoker.IsRunning ? "alive" : "torn down")));

        Array.ForEach(events, game.Host.Post);
        game.Step();

        Assert.Equal(Enumerable.Repeat("alive", count), _captured);
    }

    [Fact]
    public void Destroying_the_invoker_captures()
    {
        using var game = new TestHost();
        SaveManager.Register(new Saveable(() => _captured.Add("captured")));

        game.Add<SaveInvoker>().Object.Destroy();
        game.Step();

        Assert.Single(_captured);
    }

    [Fact]
    public void A_saved_singleton_is_made_only_while_there_is_no_save_and_is_read_from_one()
    {
        using var game = new TestHost();
        Assert.Null(Profile.Instance);
        Assert.True(Profile.TryCreate(out var profile));

        profile.Wins = 3;
        SaveManager.Save(Profile.ClassName, () => profile);
        game.Relaunch();

        // The save now exists, so creation is refused and Instance gives the stored profile
        // instead.
        Assert.False(Profile.TryCreate(out _));
        Assert.Equal(3, Profile.Instance?.Wins);
    }

    private sealed class Profile : SerializableSingleton<Profile>
    {
        public int Wins;
    }
}
