/*
 * Leaves the window while a yard unit is being dragged, then relaunches and expects that unit back
 * on the tile it was lifted from.
 */
namespace Quorvel.Ostrel.Tests.Game.Merging;

public sealed class InterruptedDragTests : MergeTest
{
    [Theory]
    [InlineData(WindowEvent.FocusLost)]
    [InlineData(WindowEvent.Closed)]
    public void A_unit_in_the_hand_is_not_lost_when_the_player_leaves(WindowEvent leaving)
    {
        Start();
        Dock();
        Stand(2, Yard, 0);
        Game.Run(1);
        Carry(Tile(Yard, 0).Pos, Building.Object.Position + Vector3.UnitZ * 12);

        Game.Host.Post(leaving);
        Game.Run(1);
        // Only a game that is still running has a scene to check.
        if (Game.Host.IsRunning)
            AssertAllInPlace();

        Game.Relaunch();

        Assert.Equal("0:2", Layout(Yard));
    }
}
