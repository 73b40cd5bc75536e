/*
 * Plays the real game and checks what the HUD tells the player: the cargo bar, the texts that pop
 * up for damage and hard ground, and the notice that saving has failed. The notice tests make the
 * disk refuse through SafeFile.Refuses or stop saving outright, then measure the notice by the
 * quads it draws and the rectangles it takes. Saving runs on a writer thread, so those tests serve
 * frames without game time until it has caught up. Tests that stop saving must also take the
 * logged error.
 */
using System.Runtime.CompilerServices;
using Quorvel.Engine.Input;
using Quorvel.Engine.Storage;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Rage;
using Quorvel.Ostrel.UI.Hud;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Ostrel.UI.Waypoints;

namespace Quorvel.Ostrel.Tests.UI.Hud;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// Sand lies ahead to be gathered and a rock to the side that is too hard at the start. The
    /// market is far enough off for its marker to be held at the edge of the screen.
    /// </summary>
    private readonly TestGame _game = TestGame.Start("""
        Level:
          extends: Levels/Base
          children:
            Sand: { extends: Islands/Island, position: [-10, 0, 0], components: { IslandMap: "sssss\nsssss" } }
            Rock: { extends: Islands/Island, position: [0, 0, 12], components: { IslandMap: R } }
            FarAhead: { extends: Buildings/Market, position: [-60, 0, 0] }
        Foe: { components: { Damageable: { team: Enemy, maxHp: 100 } } }
        Friend: { components: { Damageable: { team: Player, maxHp: 100 } } }
        """);

    /// <summary>
    /// A text that has gone back to its pool isn't found here, so an empty list means that all have
    /// faded.
    /// </summary>
    private static string[] PoppedTexts =>
        [.. SceneDirector.FindAll<IndicatorUI>().Select(text => text.Object.GetInChildren<Label>()!.Text)];

    /// <summary>
    /// Looked up at each use, so it is also the right object after a relaunch.
    /// </summary>
    private SceneObject Notice => _game.Find("SavingNotice");

    /// <summary>The pixels that the notice takes, its badge included; its canvas is the whole screen.</summary>
    private Rect[] NoticeRects =>
        [.. Notice.Subtree().Where(part => part.Get<Canvas>() is null).Select(UIPointer.ScreenRectOf).OfType<Rect>()];

    /// <summary>
    /// Names of the buttons that open a popup, each run as a case of its own.
    /// </summary>
    public static TheoryData<string> PopupButtons => ["Quests", "Skins", "DailyReward", "Settings", "Pause"];

    private string NoticeReason => Notice.Subtree().Single(child => child.Name == "Reason").Require<Label>().Text;

    public void Dispose() => _game.Dispose();

    // What a marker draws, rather than the room that it keeps around itself.
    private static IEnumerable<SceneObject> DrawnParts(SceneObject ui) =>
        ui.Subtree().Where(part => TestGame.QuadsDrawnBy(part) > part.Children.Sum(TestGame.QuadsDrawnBy));

    private void AssertUncovered(SceneObject[] parts)
    {
        var notice = NoticeRects;
        // Without this, a notice that isn't shown would cover nothing and pass.
        Assert.NotEmpty(notice);
        Assert.All(parts, part =>
        {
            // A part without a rectangle on screen can't be covered and is passed over.
            if (UIPointer.ScreenRectOf(part) is { } rect)
                Assert.True(notice.All(covered => covered.Intersect(rect).IsEmpty), $"The notice covers {part.Name}.");
        });
    }

    /// <summary>
    /// Has the game take a moment with one coin more, and then serves frames of no time until the writer thread is done
    /// with it as the condition tells.
    /// </summary>
    private void TakeMomentUntil(Func<bool> isDone)
    {
        _game.Coins.Add(1, "Test");
        // The changed coin count is taken within one checkpoint interval; from then on only the
        // writer thread has work left.
        _game.RunUntil(() => !PreferenceStore.IsChanged, seconds: Checkpoint.Interval);
        _game.Serve(isDone);
    }

    // The victim is found here and not by the caller: unoptimised code keeps a method's temporaries alive to its end,
    // so the test's own frame must never hold it. Not inlined for the same reason.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HitAndRemove(TestGame game)
    {
        var victim = game.Find("Foe");
        victim.Require<Damageable>().DealDamage(3, Damageable.Team.Player);
        victim.Destroy();
        return new WeakReference(victim);
    }

    [Fact]
    public void The_bar_counts_the_cargo_and_knows_no_limit_in_a_rage()
    {
        var bar = _game.Find<FillStorageUI>();
        var boat = _game.Player.Object.Require<Boat>();
        var hold = boat.ResourcesController.Value!;
        // Sails into the sand until the first voxel is aboard. The seconds after it give the bar
        // time to reach the final count.
        _game.SailTowards(new Vector3(-10, 0, 0), () => hold.VoxelCount > 0);
        _game.Run(3);
        Assert.Equal($"{hold.VoxelCount}/{hold.VoxelCapacity}", bar.Text.Text);
        Assert.Equal((float)hold.VoxelCount / hold.VoxelCapacity, bar.FillImage.Fill);
        Assert.Equal(bar.DefaultColor, bar.FillImage.Color);

        boat.Object.Require<BoatRageMode>().ActivateRageMode();
        _game.Step();
        Assert.EndsWith("/∞", bar.Text.Text);
        // In a rage the bar is full whatever the cargo, since there is no capacity to divide by.
        Assert.Equal((1, bar.RageModeColor), (bar.FillImage.Fill, bar.FillImage.Color));
    }

    [Fact]
    public void Damage_to_foes_pops_up_beyond_the_pool_and_outlives_its_victim()
    {
        var foe = _game.Find("Foe").Require<Damageable>();
        // Neither the friend's 5 nor the foe's 0 may pop up, which leaves exactly the twenty hits
        // of 3.
        _game.Find("Friend").Require<Damageable>().DealDamage(5, Damageable.Team.Enemy);
        foe.DealDamage(0, Damageable.Team.Player);
        for (int i = 0; i < 20; i++)
            foe.DealDamage(3, Damageable.Team.Player);
        // Destroyed before a frame has passed, so the texts have to do without their victim.
        foe.Object.Destroy();
        _game.Step(5);
        Assert.Equal(Enumerable.Repeat("3", 20), PoppedTexts);

        _game.Run(2);
        Assert.Empty(PoppedTexts);
    }

    [Fact]
    public void A_text_back_in_its_pool_keeps_nothing_of_its_victim()
    {
        var victim = HitAndRemove(_game);
        _game.Run(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers have let go of.
        GC.Collect();
        Assert.False(victim.IsAlive);
    }

    [Fact]
    public void Ground_that_is_too_hard_shows_its_power_once_at_a_time()
    {
        var rock = _game.Find("Rock").GetInChildren<DestructableObject>()!;
        string[] power = [$"{(int)rock.DensityData.GetMinPowerToDestroy}"];
        _game.SailTowards(rock.Object.Position, () => PoppedTexts.Length > 0);
        // Moved out of reach of the rock, so that from here on only the calls to Emit can bring up
        // a text.
        _game.Player.Object.Position = new Vector3(8, 0, 0);
        // The first text is still showing, so this call must not add another.
        NeedMorePowerIndicatorUI.Instance!.Emit(rock);
        Assert.Equal(power, PoppedTexts);

        _game.Run(2);
        Assert.Empty(PoppedTexts);
        NeedMorePowerIndicatorUI.Instance.Emit(rock);
        Assert.Equal(power, PoppedTexts);
    }

    [Fact]
    public void A_disk_that_keeps_refusing_is_told_after_a_few_seconds_and_until_a_moment_is_written_again()
    {
        // The seconds refused count from the frame in which the game hears of the first refusal, so the launch's own
        // moments go first, and no game time passes while the writer thread takes the real time it needs.
        _game.Serve(() => Checkpoint.IsIdle);
        SafeFile.Refuses = (call, _) => call == SafeFile.DiskCall.Write;
        TakeMomentUntil(() => _game.Logged.Any(entry => entry.Message.StartsWith("The game could not be saved")));
        // One second short of the limit, so the notice must still be hidden. The two seconds that
        // follow go one second past it.
        _game.Run(Checkpoint.RefusedBeforeTold - 1);
        Assert.Equal(0, TestGame.QuadsDrawnBy(Notice));

        _game.Run(2);
        Assert.NotEqual(0, TestGame.QuadsDrawnBy(Notice));
        // The pattern allows no slash between the quotes, so the reason names the file without its
        // folder.
        Assert.Matches(@"^Input/output error : '[^/]+'$", NoticeReason);

        SafeFile.Refuses = null;
        // Another coin gives the game something new to write, and the write that succeeds clears
        // the trouble.
        TakeMomentUntil(() => Checkpoint.Trouble is null);
        // The notice needs a frame to see that the trouble is over.
        _game.Step();
        Assert.Equal(0, TestGame.QuadsDrawnBy(Notice));
    }

    [Fact]
    public void The_saving_notice_leaves_the_hud_s_buttons_and_the_markers_at_the_top_of_the_screen_in_sight()
    {
        Checkpoint.StopSaving("A test");
        _game.Run(1);
        Assert.NotEqual(0, TestGame.QuadsDrawnBy(Notice));

        var buttons = _game.Find("Hud").Subtree().Where(part => part.Get<IPointerTarget>() is not null);
        // Indicators without a marker and markers that draw nothing are left out, as there is
        // nothing to cover.
        var markers = SceneDirector.FindAll<Waypoint_Indicator>().Select(indicator => indicator.Marker)
            .OfType<SceneObject>().Where(marker => TestGame.QuadsDrawnBy(marker) > 0).ToList();

        // The far market's marker is held at the top of the screen, where the notice stands.
        Assert.Contains(markers, marker => marker.Position.Y > Screen.Height / 2);
        AssertUncovered([.. buttons, .. markers.SelectMany(DrawnParts)]);
        Assert.Contains("A test", Assert.Single(_game.TakeErrors()).Message);
    }

    [Theory]
    [MemberData(nameof(PopupButtons))]
    public void The_saving_notice_is_drawn_over_a_popup_and_leaves_its_buttons_in_sight(string opener)
    {
        Checkpoint.StopSaving("A test");
        _game.PressButton(opener);
        _game.Run(1);

        var popups = SceneDirector.FindAll<BaseScreen>().Select(screen => screen.CurrentPopup).OfType<Popup>();
        var popup = Assert.Single(popups).Object;
        var (notice, window) = (TestGame.DrawnAt(Notice), TestGame.DrawnAt(popup.Find("Root/Window")!));
        // Something that draws no quads has no place in the order, so the comparison below would
        // mean nothing.
        Assert.True(notice.Count > 0 && window.Count > 0);
        // The window's last quad must come before the notice's first: a window of 40 quads from
        // 100 on ends at 140, so the notice may start at 140 at the earliest.
        Assert.True(window.First + window.Count <= notice.First, "The popup is drawn over the notice.");
        AssertUncovered([.. popup.Subtree().Where(part => part.Get<IPointerTarget>() is not null)]);
        Assert.Contains("A test", Assert.Single(_game.TakeErrors()).Message);
    }

    [Fact]
    public void Saving_that_has_stopped_is_told_at_once_for_the_rest_of_the_run_by_the_file_s_name_alone()
    {
        string name = $"{PlayerBoatResourceController.PLAYER_BOAT_SAVE_FILE}.sav";
        string file = Path.Combine(_game.DataDirectory, "Saves", name);
        // Set by the launch hook, so that the refusal is in place when the new run reads its
        // saves. It refuses reads of this one file.
        _game.AtLaunch = () => SafeFile.Refuses = (call, path) => call == SafeFile.DiskCall.Read && path == file;
        _game.Relaunch(() =>
        {
            // The file is written while the game is closed, so that there is something to read at
            // launch.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, """{ "VoxelMaterialIndexes": [0, 0] }""");
        });

        Assert.NotEqual(0, TestGame.QuadsDrawnBy(Notice));
        Assert.Equal($"{name} could not be read: Input/output error : '{name}'", NoticeReason);
        // Two more checkpoints go by without clearing the notice, unlike a disk that recovers.
        _game.Run(2 * Checkpoint.Interval);
        Assert.NotEqual(0, TestGame.QuadsDrawnBy(Notice));
        Assert.Contains("Nothing more is saved", Assert.Single(_game.TakeErrors()).Message);
    }
}
