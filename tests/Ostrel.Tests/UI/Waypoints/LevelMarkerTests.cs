/*
 * Plays short stretches of a real level to check how waypoint markers treat the buildings they
 * stand for. The level is made by TestGame.Sea from building templates and run for a second so
 * that the markers are in place. Tests then compare marker positions, count drawn quads or read
 * the pin's icons.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.UI.Waypoints;

namespace Quorvel.Ostrel.Tests.UI.Waypoints;

public sealed class LevelMarkerTests
{
    [Fact]
    public void Only_the_nearest_market_is_marked_and_not_on_top_of_the_shop_behind_it()
    {
        // Near and Shop lie on one line from the origin, so their markers would fall together if
        // they were not moved apart. Near is 50 away and Far about 61, which makes Near the market
        // to mark.
        using var game = TestGame.Start(TestGame.Sea(
            "Near: { extends: Buildings/Market, position: [-50, 0, 0] }",
            "Far: { extends: Buildings/Market, position: [-60, 0, 12] }",
            "Shop: { extends: Buildings/Shop, position: [-70, 0, 0] }"));
        game.Run(1);

        Assert.Null(MarkerOf("Far"));
        float gap = Vector3.Distance(MarkerOf("Near")!.Position, MarkerOf("Shop")!.Position);
        // Dividing by the scale factor turns pixels into canvas units, so the limits hold at any
        // screen size.
        Assert.InRange(gap / Canvas.ScaleFactor, 100, 110);

        SceneObject? MarkerOf(string place) => game.Find(place).Find("Waypoint")!.Require<Waypoint_Indicator>().Marker;
    }

    [Fact]
    public void A_marker_is_not_drawn_over_the_sign_of_the_house_it_points_to()
    {
        // Just behind the boat, the house's sign is in sight at the foot of the screen, where its marker is put.
        using var game = TestGame.Start(TestGame.Sea("House: { extends: Buildings/House, position: [11, 0, 0] }"));
        game.Run(1);
        var marker = game.Find("House").Find("Waypoint")!.Require<Waypoint_Indicator>().Marker!;
        var sign = game.Find("House").Find("Normal/Sign")!;
        Assert.Equal((0, true), (TestGame.QuadsDrawnBy(marker), TestGame.QuadsDrawnBy(sign) > 0));

        // With the sign gone the marker is drawn again, which shows that the sign was what held it
        // back.
        sign.SetActive(false);
        game.Step();

        Assert.True(TestGame.QuadsDrawnBy(marker) > 0);
    }

    [Fact]
    public void A_house_nearby_is_ticked_off_once_it_is_built()
    {
        using var game = TestGame.Start(TestGame.Sea("House: { extends: Buildings/House, position: [0, 0, 16] }"));
        game.Run(1);
        var (house, pin) = (game.Find<Building>(), game.Find<BuildingWaypointUI>());
        Assert.False(pin.IconEnable.Enabled);

        house.Score = house.MaxScore;

        // No frame is run after the score is set, so the pin has to react to the change at once.
        Assert.True(pin.IconEnable.Enabled);
    }
}
