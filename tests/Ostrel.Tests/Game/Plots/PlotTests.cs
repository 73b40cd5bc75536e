using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Tests.Game.Islands;

namespace Quorvel.Ostrel.Tests.Game.Plots;

public sealed class PlotTests
{
    [Fact]
    public void A_voxel_joins_the_nearest_plot_with_room_or_starts_one()
    {
        using var quarry = new Quarry();

        Drop(51, z: 0);
        Drop(2, z: 5);
        Drop(1, z: -5.1f);

        var plots = PlotWithVoxels.Active.Select(plot => (plot.Object.Position.Z, plot.Storage.Count));
        Assert.Equal([(0, 50), (0, 3), (-5.1f, 1)], plots);
    }

    [Theory]
    [InlineData(25, 9), InlineData(5, 5), InlineData(50, 9)]
    public void A_plot_pours_itself_out_over_its_frames_and_goes(int count, int steps)
    {
        using var quarry = new Quarry();
        var plot = Drop(count);
        plot.SellingFramesCount = 10;
        quarry.Game.Step();

        plot.InvokeCollision(quarry.Hold);
        int taken = 1;
        for (int before = 0; plot.IsLive(); taken += quarry.Hold.VoxelCount > before ? 1 : 0)
        {
            before = quarry.Hold.VoxelCount;
            quarry.Game.Step();
        }

        Assert.Equal((count, steps), (quarry.Hold.VoxelCount, taken));
    }

    [Fact]
    public void A_voxel_that_falls_as_a_plot_empties_is_not_lost_with_it()
    {
        using var quarry = new Quarry();

        Drop(1).InvokeCollision(quarry.Hold);
        Drop(1);
        quarry.Game.Step(2);

        Assert.Equal((1, 1), (quarry.Hold.VoxelCount, Quarry.OnPlots));
    }

    [Theory]
    [InlineData(true, 12), InlineData(false, 30)]
    public void What_the_hold_does_not_take_stays_on_the_plot(bool isOpen, int left)
    {
        using var quarry = new Quarry(layers: 1);
        var plot = Drop(30);
        quarry.Fore.Enabled = isOpen;

        plot.InvokeCollision(quarry.Hold);
        quarry.Game.Run(1);

        Assert.Equal((left, 30 - left), (plot.Storage.Count, quarry.Hold.VoxelCount));
        Assert.All(plot.Storage.DataRaw, voxel =>
            Assert.Equal((plot.Storage, false), (voxel.AttachedContainer, voxel.Object.IsActive)));
    }

    private static PlotWithVoxels Drop(int count, float z = 0)
    {
        for (int i = 0; i < count; i++)
            VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(), new Vector3(0, 0, z));

        return PlotWithVoxels.Active.First();
    }
}
