/*
 * Drops voxels into the sea and follows them through plots into the hold and back into island
 * pieces. DrownInSea stores the voxel's material on a plot and makes the voxel object spare, so
 * objects and stored voxels have to be counted apart. A plot starts to empty when it collides with
 * the hold and goes on over the following steps. Each test disposes of its own Quarry, because the
 * list of active plots is static.
 */
using Quorvel.Engine.Physics;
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

        // A plot takes 50, so the 51st voxel starts a second one on the same spot. The two at z =
        // 5 pass over the full plot and bring the other to 3. At -5.1 both are out of reach and a
        // third begins, so the reach ends between 5 and 5.1.
        Drop(51, z: 0);
        Drop(2, z: 5);
        Drop(1, z: -5.1f);

        var plots = PlotWithVoxels.Active.Select(plot => (plot.Object.Position.Z, plot.Storage.Count));
        Assert.Equal([(0, 50), (0, 3), (-5.1f, 1)], plots);
    }

    /// <summary>
    /// The numbers fit portions of 3, 1 and 6: 25 is eight threes and a one, 5 is five ones, and 50
    /// is eight sixes and a two.
    /// </summary>
    [Theory]
    [InlineData(25, 9), InlineData(5, 5), InlineData(50, 9)]
    public void A_plot_pours_itself_out_over_its_frames_and_goes(int count, int steps)
    {
        using var quarry = new Quarry();
        var plot = Drop(count);
        plot.SellingFramesCount = 10;
        quarry.Game.Step();

        plot.InvokeCollision(quarry.Hold);
        // Starts at 1 for the portion handed over by the collision, before the loop looks. The
        // increment runs after a step but before the check that the plot still lives, so the step
        // that removes the plot counts too.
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
        // Falls on the spot of a plot that is already emptying, before a step has run.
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
        // One layer has room for 18, so 12 of the 30 stay; with Fore disabled nothing goes over.
        quarry.Fore.Enabled = isOpen;

        plot.InvokeCollision(quarry.Hold);
        quarry.Game.Run(1);

        Assert.Equal((left, 30 - left), (plot.Storage.Count, quarry.Hold.VoxelCount));
        // Voxels on plots are spare, so the others must all belong to the hold. One without a
        // container there would have been lost on the way.
        Assert.All(SceneDirector.FindAll<Voxel>(true).Where(voxel => !voxel.IsSpare), voxel =>
            Assert.True(voxel.Object.IsActive && quarry.Hold.Containers.Contains(voxel.AttachedContainer)));
    }

    [Fact]
    public void A_plot_hands_over_the_materials_it_was_given_top_first()
    {
        using var quarry = new Quarry(layers: 1);
        foreach (int material in (int[])[0, 1, 2])
            VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(material), Vector3.Zero);

        var plot = PlotWithVoxels.Active.Single();
        var materials = Preset.VoxelMaterials;
        // The last voxel in lies on top and goes out first, hence the reversed order.
        Assert.Equal([materials[2], materials[1], materials[0]], plot.Storage.Materials);

        Assert.True(plot.Storage.TryHandOver(quarry.Hold));
        Assert.Equal(materials[2], quarry.Fore.Storage.Single().Material);
        Assert.Equal(2, plot.Storage.Count);
    }

    [Fact]
    public void A_voxel_that_a_plot_took_comes_back_whole_in_the_next_piece_that_breaks()
    {
        using var quarry = new Quarry("5");
        var spare = Quarry.NewVoxel();
        // Distorts the voxel before the plot takes it, so that the comparison with the template
        // below proves a reset.
        spare.Object.LocalScale = new Vector3(3);
        spare.Object.Get<BoxCollider>()!.Size = new Vector3(2);
        VoxelsInteractionsDirector.DrownInSea(spare, Vector3.Zero);
        Assert.True(spare.IsSpare);

        var piece = quarry.Island.DestructableObjects.Single();
        piece.EnableVoxels();
        var template = Preset.Template.Object;

        Assert.Contains(spare, piece.AllVoxels());
        Assert.Equal((false, false, true, piece), (spare.IsSpare, spare.IsHarvested, spare.Object.IsActive, spare.Holder));
        Assert.Equal((template.LocalScale, template.Get<BoxCollider>()!.Size, true),
            (spare.Object.LocalScale, spare.Object.Get<BoxCollider>()!.Size, spare.Object.Get<BoxCollider>()!.Enabled));

        quarry.CutAll();
        // The extra one is the voxel the plot took, which still counts although its object was
        // used again in the piece.
        Assert.Equal(quarry.Island.AllVoxelCount + 1, quarry.Hold.VoxelCount + Quarry.OnPlots);
    }

    private static VoxelVisualPreset Preset => ContentLibrary.Load<VoxelVisualPreset>("Islands/Voxels");

    private static PlotWithVoxels Drop(int count, float z = 0)
    {
        for (int i = 0; i < count; i++)
            VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(), new Vector3(0, 0, z));

        // Gives the first active plot, which is sure to be the one just filled only while there is
        // a single plot.
        return PlotWithVoxels.Active.First();
    }
}
