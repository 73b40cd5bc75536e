/*
 * Checks what the camera shows and how far away it stands: following the boat, resets, zones,
 * effectors, shakes, switching and the screen bound. Tests that need a sailing boat or game events
 * start a full game; the rest build a few cameras in a bare host. Results are mostly read from
 * CameraRig.Live, the camera in charge, after at least one step has let the components act.
 * Distances are compared exactly where a factor must be applied once and then fully withdrawn.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Ostrel.Game.Cameras;
using Quorvel.Ostrel.Game.Cameras.Legacy;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Meta.Upgrades;
using Quorvel.Services.Events;

namespace Quorvel.Ostrel.Tests.Game.Cameras;

public sealed class GameCameraTests
{
    private const string Player = "Player: { extends: Boats/Player }";

    [Fact]
    public void The_camera_follows_the_boat_evenly_on_uneven_frames_and_finds_the_next_level_s_boat()
    {
        using var game = TestGame.Start([Player, "Player: { extends: Boats/Player, position: [40, 0, 90] }"]);
        game.Steer(Vector3.Left);
        game.Run(4);
        // After four seconds of steady sailing the camera has settled, so this screen position
        // serves as the reference for the uneven frames.
        var settled = BoatOnScreen(game);

        for (int frame = 0; frame < 60; frame++)
        {
            // One frame of 23 ms is followed by two of 7 ms. If boat and camera advanced by
            // different times, the boat would jitter on screen by more than the half pixel
            // allowed.
            game.Step(frameSeconds: frame % 3 == 0 ? 0.023f : 0.007f);
            Assert.InRange(Vector2.Distance(settled, BoatOnScreen(game)), 0, 0.5f);
        }

        // Guards against a false pass: a boat that never moved would also keep its place on the
        // screen.
        Assert.InRange(game.Player.Object.Position.X, -100, -10);
        game.Release();
        LevelManager.NextLevel();
        game.Step(2);
        // The second level's boat starts at (40, 0, 90), so the view must have left the first boat
        // for the new one within two steps.
        Assert.InRange(Vector3.Distance(CameraBound.CameraCenter, new Vector3(40, 0, 90)), 0, 6);
    }

    [Fact]
    public void A_reset_takes_a_camera_back_over_the_water_by_its_own_drift()
    {
        using var game = TestHost.WithObjects("""
            Camera: { components: { Camera: {} } }
            Runner: {}
            View:
              position: [0, 0, -10]
              components: { VirtualCamera: { follow: Runner }, CameraPositionReseter: {} }
            """);
        var (runner, view) = (game.Find("Runner"), game.Find("View"));
        game.Step();
        runner.Position = new Vector3(30, 0, 40);
        game.Run(3);

        // The runner jumps back 50 units. Without the reset the camera would have to travel after
        // it; with it, one step must put the view at its starting offset again.
        runner.Position = Vector3.Zero;
        game.Find<CameraPositionReseter>().ResetPosition();
        game.Step();

        Assert.InRange(Vector3.Distance(new Vector3(0, 0, -10), view.Position), 0, 0.01f);
    }

    [Fact]
    public void A_zone_changes_the_distance_until_the_boat_leaves_it_or_the_level_ends()
    {
        // The blank first line of the raw string supplies the line break between the Player entry
        // and the Zone entry.
        using var game = TestGame.Start(Player + """

            Zone:
              layer: Trigger
              position: [-14, 0, 0]
              components:
                SphereCollider: { radius: 4, isTrigger: true }
                CameraDistanceTrigger: { cameraDistanceOffsetMultiply: 1.5 }
            """);
        var framing = CameraRig.Live!.Framing;
        float usual = framing.Distance;

        // The zone reaches from -18 to -10 along X, so this stop is at its centre and the next
        // one, at -28, is well outside.
        game.SailTo(new Vector3(-14, 0, 0));
        Assert.Equal(usual * 1.5f, framing.Distance);
        game.SailTo(new Vector3(-28, 0, 0));
        Assert.Equal(usual, framing.Distance);

        // Stops as soon as the zone has acted, so the level ends with the boat still inside and no
        // exit by sailing can restore the distance.
        game.SailTowards(new Vector3(-14, 0, 0), until: () => framing.Distance > usual);
        LevelManager.NextLevel();
        game.Step(2);
        Assert.Equal(usual, framing.Distance);
    }

    [Fact]
    public void Effectors_change_the_distance_in_their_order_and_follow_upgrades()
    {
        using var game = TestHost.WithObjects("""
            View:
              components:
                VirtualCamera: {}
                VirtualCameraEffector: { applyingCamera: . }
                CameraDistanceEffectorByUpgradesCount:
                  distanceByUpgradeCount: { 0: 0, 10: 20 }
                  attachedUpgrade: Samples/DamageUpgrades
                CameraTriggerOffsetEffector: { multiplyValue: 1.5 }
            """);
        game.Step();
        Assert.Equal(33, CameraRig.Live!.Framing.Distance);

        IUpgradeHolder list = game.Find<CameraDistanceEffectorByUpgradesCount>().AttachedUpgrade[0].Upgrade.Value!;
        list.CurrentUpgradeIndex++;

        // Going from 0 to 20 over ten upgrades adds 2 for each. The offset comes before the
        // factor, so the distance grows by 2 x 1.5 = 3; in the other order it would be 35.
        Assert.Equal(36, CameraRig.Live.Framing.Distance);
    }

    [Fact]
    public void A_shake_runs_out_in_a_pause_and_stops_with_the_game()
    {
        using var game = TestGame.Start("Empty: {}");
        var noise = CameraRig.Live!.Noise;
        Clock.Scale = 0;

        // Two ways to end a shake are tried in turn: letting two seconds pass, and ending the
        // game. The clock scale stays 0 throughout, so the first works only if the shake does not
        // run on scaled time.
        foreach (var end in new Action[] { () => game.Run(2), () => EventManager.Invoke(GameStatesEM.EndGame) })
        {
            EventManager.Invoke(CameraEM.StartShake);
            game.Step(2);
            Assert.True(noise.AmplitudeGain > 0);

            end();
            game.Step();
            Assert.Equal(0, noise.AmplitudeGain);
        }
    }

    [Theory]
    [InlineData("CameraPrioritySwitchMode")]
    [InlineData("CameraObjectSwitchMode")]
    public void A_switcher_goes_round_its_cameras(string mode)
    {
        using var game = TestHost.WithObjects($$"""
            Views:
              components: { VirtualCameraSwitcher: { type: !{{mode}} {}, startCamera: B } }
              children:
                A: { components: { VirtualCamera: {} } }
                B: { components: { VirtualCamera: {} } }
                C: { components: { VirtualCamera: {} } }
            """);
        game.Step();

        // Starting from B, three moves visit C, wrap round to A and return to B.
        foreach (string next in new[] { "C", "A", "B" })
        {
            game.Find<VirtualCameraSwitcher>().SetNext();
            Assert.Equal(next, CameraRig.Live!.Name);
        }
    }

    /// <summary>
    /// The points are fractions of the screen. At a height of 0.84 the water still counts as
    /// inside, but 0.9 falls in the excluded top band although it is visible, and 1.1 lies beyond
    /// the side edge.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.02f, 0.02f, true)]
    [InlineData(0.98f, 0.84f, true)]
    [InlineData(0.5f, 0.9f, false)]
    [InlineData(1.1f, 0.5f, false)]
    public void The_screen_bound_holds_the_water_in_view_below_the_top_band(float x, float y, bool isInside)
    {
        using var game = TestHost.WithObjects("""
            Eye:
              position: [20, 30, 0]
              rotation: [52, -90, 0]
              components: { Camera: {}, ScreenBound: { mainCamera: . } }
            """);

        // The fraction becomes a pixel, then a point in the world, so the bound is tested from
        // above on the same place a viewer sees there.
        var point = CameraBound.GetWorldPosition(Screen.Size * new Vector2(x, y));

        Assert.Equal(isInside, ScreenBound.IsContainTopDown(point));
    }

    private static Vector2 BoatOnScreen(TestGame game) =>
        Camera.Main.WorldToScreen(game.Player.FollowTransform.Position).AsVector2();
}
