using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Buildings;
using Quorvel.Ostrel.UI.Waypoints;

namespace Quorvel.Ostrel.Tests.UI.Waypoints;

public sealed class LevelMarkerTests
{
    [Fact]
    public void Only_the_nearest_market_is_marked_and_not_on_top_of_the_shop_behind_it()
    {
        using var game = TestGame.Start(TestGame.Sea(
            "Near: { extends: Buildings/Market, position: [-50, 0, 0] }",
            "Far: { extends: Buildings/Market, position: [-60, 0, 12] }",
            "Shop: { extends: Buildings/Shop, position: [-70, 0, 0] }"));
        game.Run(1);

        Assert.Null(MarkerOf("Far"));
        float gap = Vector3.Distance(MarkerOf("Near")!.Position, MarkerOf("Shop")!.Position);
        Assert.InRange(gap / Canvas.ScaleFactor, 100, 110);

        SceneObject? MarkerOf(string place) => game.Find(place).Find("Waypoint")!.Require<Waypoint_Indicator>().Marker;
    }

    [Fact]
    public void A_house_nearby_is_ticked_off_once_it_is_built()
    {
        using var game = TestGame.Start(TestGame.Sea("House: { extends: Buildings/House, position: [0, 0, 16] }"));
        game.Run(1);
        var (house, pin) = (game.Find<Building>(), game.Find<BuildingWaypointUI>());
        Assert.False(pin.IconEnable.Enabled);

        house.Score = house.MaxScore;

        Assert.True(pin.IconEnable.Enabled);
    }
}
