/*
 * Checks where waypoint markers are placed, how they shrink with distance and when they disappear.
 * The first tests use Start, which sets a bare camera and one buoy in front of it and takes the
 * indicator's settings as text. They move the buoy, step the game and read the marker made on the
 * canvas. The last tests cover the pins built on top of this: houses, islands and a whole level
 * that is packed up.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Combat.Damage;
using Quorvel.Ostrel.Game.LevelEnd;
using Quorvel.Ostrel.UI.Waypoints;

namespace Quorvel.Ostrel.Tests.UI.Waypoints;

public sealed class WaypointIndicatorTests
{
    // The camera stands at the origin and looks along +z, on a screen of 540 by 960.
    private static TestHost Start(string settings) => TestHost.WithObjects($$"""
        Camera: { components: { Camera: {} } }
        Waypoints: { extends: Waypoints/Canvas }
        Buoy:
          position: [0, 0, 20]
          components:
            Waypoint_Indicator: { parentSize: [108, 192], displayRange: 50, {{settings}} }
        """, ("Configs/WaypointConfig", "!WaypointConfig {}"));

    /// <summary>
    /// The screen's middle is (270, 480), and the edge lies 242.7 pixels to each side and 431.5 up
    /// and down. An object at (-30, 30, 20) is off by as much to the left as upward, so the side
    /// edge stops it at (270 - 242.7, 480 + 242.7) = (27.3, 722.7). The turn is counted
    /// counterclockwise from up, which gives 45 there and -90 for the right. An object behind the
    /// camera keeps its side, and one exactly behind goes to the foot of the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, 270, 480, 0)]
    [InlineData(30, 0, 20, 512.7f, 480, -90)]
    [InlineData(0, 30, 20, 270, 911.5f, 0)]
    [InlineData(-30, 30, 20, 27.3f, 722.7f, 45)]
    [InlineData(0, -2, -20, 270, 48.5f, 180)]
    [InlineData(1, 0, -20, 512.7f, 480, -90)]
    [InlineData(0, 0, -20, 270, 48.5f, 180)]
    public void The_marker_is_on_its_object_or_at_the_edge_pointing_to_it(
        float x, float y, float z, float pixelX, float pixelY, float turn)
    {
        using var game = Start("enableSprite: true, onScreenSprite: Arrow, offScreenSpriteRotates: true");
        game.Find("Buoy").Position = new Vector3(x, y, z);
        game.Step(2);

        var arrow = game.Find<Waypoint_Indicator>().Marker!.Children.Single();
        Assert.Equal(pixelX, arrow.Position.X, 0.1f);
        Assert.Equal(pixelY, arrow.Position.Y, 0.1f);
        Assert.Equal(0, Scalar.DeltaAngle(turn, arrow.Euler.Z), 0.1f);
        // The marker must not catch the pointer, or it would take presses meant for what lies
        // under it.
        Assert.Null(UIPointer.TargetAt(arrow.Position.AsVector2()));
    }

    /// <summary>
    /// The distance is cut to whole metres before the share is taken: 25.9 becomes 25, and 1 - 25 /
    /// 50 = 0.5. At (32, 24) the distance is 40, so the share is 0.2, and the name is dropped
    /// because the buoy is off screen. At exactly 50, the displayRange, text and size are both
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(0, 25.9f, "Buoy\n25m", 0.5f)]
    [InlineData(32, 24, "40m", 0.2f)]
    [InlineData(0, 50, "", 0)]
    public void Everything_dwindles_with_distance_and_is_gone_at_the_range(float x, float z, string text, float share)
    {
        // The settings are joined into one line because Start puts them inside the braces of a
        // single entry.
        using var game = Start("""
            enableText: true, offScreenSpriteHideDesc: true, enableObject: true, onScreenObject: Waypoints/Markers/Pin,
            onScreenObjectScaleWithRange: true, offScreenObjectScaleWithRange: true
            """.ReplaceLineEndings(" "));
        game.Find("Buoy").Position = new Vector3(x, 0, z);
        game.Step(2);

        var marker = game.Find<Waypoint_Indicator>().Marker!;
        Assert.Equal(text, marker.GetInChildren<Label>()!.Text);
        Assert.Equal(share, marker.Find(marker.Name + "-Template")!.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_centred_icon_circles_the_middle_and_goes_with_its_object()
    {
        using var game = Start("enableCenteredTracking: true, onScreenCenteredSprite: Arrow, diameterSize: 400");
        // The buoy is behind the camera and slightly to the left, so the icon sits level with the
        // middle and 100 pixels left of it, at 270 - 100 = 170.
        game.Find("Buoy").Position = new Vector3(-1, 0, -20);
        game.Step(2);
        var canvas = game.Find("Waypoints");
        // The canvas can hold images without a sprite, so only the one that has a picture is
        // taken.
        var icon = canvas.GetAllInChildren<Image>().Single(image => image.Sprite is not null).Object;
        Assert.Equal(0, Vector3.Distance(new(170, 480, 0), icon.Position), 0.1f);

        game.Find("Buoy").Destroy();
        game.Step(2);
        Assert.Empty(canvas.Children);
    }

    /// <summary>
    /// The full score is the single stage's resourcesCountForSelect of 5, so 4 is the last
    /// unfinished score.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_house_marker_changes_its_look_at_the_full_score(int score, bool isFinished)
    {
        using var game = TestHost.WithObjects("""
            House:
              components:
                Building: { stages: [{ resourcesCountForSelect: 5 }] }
                BuildingMarkerFiller: { building: ., marker: Marker }
            Pin:
              image: {}
              components:
                BuildingWaypointUI:
                  { backgroundImage: ., iconEnable: Done, iconDisable: Begun, enableColor: green, marker: Marker }
              children: { Done: { image: Tick }, Begun: { image: House } }
            """, ("Marker", "!BuildingWaypointMarker {}"));
        var pin = game.Find<BuildingWaypointUI>();
        // The pin's handler is called directly, so the building's own score stays untouched. The
        // pin learns the full score through the Marker asset that it shares with the filler.
        pin.BuildingOnCurrentScoreChanged(score);

        Assert.Equal((isFinished, !isFinished), (pin.IconEnable.Enabled, pin.IconDisable.Enabled));
        Assert.Equal(isFinished, pin.BackgroundImage.Color == pin.EnableColor);
    }

    [Fact]
    public void An_island_is_a_question_mark_until_it_has_been_seen()
    {
        using var game = TestGame.Start("""
            Level:
              extends: Levels/Base
              children:
                Isle: { extends: Islands/Island, position: [-80, 0, 0], components: { IslandMap: ss } }
            """);
        // The island is 80 away at first and 10 away from -70. The third check returns to the
        // starting point to show that the discovery is remembered and does not depend on distance.
        Assert.Equal("Question", PictureFrom(0));
        Assert.Equal("Island", PictureFrom(-70));
        Assert.Equal("Island", PictureFrom(0));

        string PictureFrom(float x)
        {
            game.Player.Object.Position = new Vector3(x, 0, 0);
            // Three seconds let a change of picture finish. Single needs exactly one look at full
            // opacity and would fail in the middle of a fade.
            game.Run(3);
            var icon = game.Find<IslandWaypoint>().Object.Find("Icon")!;
            return icon.Children.Single(look => look.Require<UIGroup>().Opacity == 1).Require<Image>().Sprite!.Name;
        }
    }

    [Fact]
    public void The_markers_go_when_the_caravan_packs_the_level_up()
    {
        using var game = TestGame.Start(TestGame.Sea(
            "Market: { extends: Buildings/Market, position: [0, 0, 30] }",
            "Boss: { components: { Damageable: { team: Enemy } } }",
            "Finish: { extends: Buildings/GuardedFinish, position: [-15, 0, 0], "
            + "components: { LevelEndBuilding: { activationCondition: { enemy: Boss } } } }"));
        // The query is lazy: it reads the children of each marker again at every assertion, so the
        // same variable serves before and after the caravan comes.
        var pins = game.Find("Waypoints").Children.SelectMany(marker => marker.Children);
        game.Find("Boss").Require<Damageable>().ForceKill();
        game.SailTowards(TestGame.Ahead * 30, until: () => !game.Boat.Movement.Enabled);
        // The pins must still be there when the boat stops, or the final check would prove
        // nothing.
        Assert.NotEmpty(pins);

        game.RunUntil(() => game.Find<CaravanBoat>().Object.IsActive);
        game.Step(2);

        Assert.Empty(pins);
    }
}
