/*
 * Checks what happens when a saw meets an island: whether its power is enough, where the voxels
 * go, and what the island and its pieces count, show and report. Most tests drive the saw of a
 * Quarry, whose Power the saw reads through IHarvesterPower. Others set IsHarvested on voxels
 * directly, which updates counts and culling without any cutting. Voxels are created on demand, so
 * asking a piece for AllVoxels or enabling them comes before looking at them.
 */
using Quorvel.Engine.Physics;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Tests.Game.Islands;

public sealed class CuttingTests
{
    [Theory]
    [InlineData("s", 1), InlineData("c", 3), InlineData("r", 6), InlineData("x", 11), InlineData("b", 14)]
    public void A_piece_needs_exactly_the_power_of_its_density(string ground, float power)
    {
        // Starting 0.01 short shows that the limit is exact: this power is refused and the full
        // one cuts everything.
        using var quarry = new Quarry(ground) { Power = power - 0.01f };
        int refusals = 0;
        DestructableObject.CollidedWithPowerestGround += _ => refusals++;

        quarry.CutAll();
        Assert.Equal((1, false), (refusals, quarry.Island.IsAnyDamage));

        quarry.Power = power;
        quarry.CutAll();
        Assert.Equal((1, quarry.Island.AllVoxelCount), (refusals, quarry.Hold.VoxelCount));
    }

    [Fact]
    public void A_saw_that_belongs_to_no_boat_yet_cuts_nothing()
    {
        using var quarry = new Quarry();

        // The saw is moved by hand because Touch would first bind it to the hold.
        quarry.Saw.Object.Position = Vector3.Zero;
        quarry.Game.Run(1);

        Assert.False(quarry.Island.IsAnyDamage);
    }

    [Fact]
    public void What_the_hold_has_no_room_for_ends_on_plots_and_nothing_is_in_both()
    {
        // Two bins of two layers hold 2 * 18 = 36 voxels, and the rest has to go to plots.
        using var quarry = new Quarry("5t5 5P5", layers: 2);

        // The saw stays, and so takes voxels at rest, in the air and as they land.
        quarry.Saw.Constructor(quarry.Hold, quarry);
        (quarry.Saw.Object.Position, quarry.Saw.Object.LocalScale) = (Vector3.Zero, new Vector3(30, 4, 30));
        quarry.Game.Run(3);

        int all = quarry.Island.AllVoxelCount;
        Assert.Equal((all, 36, all - 36), (quarry.Island.HarvestedVoxelCount, quarry.Hold.VoxelCount, Quarry.OnPlots));
        // A voxel in use has to be listed by the very container it names, which catches one that
        // changed owner on one side only.
        Assert.All(SceneDirector.FindAll<Voxel>(true).Where(voxel => !voxel.IsSpare), voxel =>
            Assert.Contains(voxel, voxel.AttachedContainer!.DataRaw));
    }

    [Fact]
    public void An_island_tells_of_its_first_cut_and_of_its_ninetieth_voxel_in_a_hundred()
    {
        using var quarry = new Quarry("55555");
        var (started, done) = (quarry.Game.Find("Started"), quarry.Game.Find("Done"));
        // Five pieces of height 5 have 20 voxels each, so the list holds 100 and one voxel is one
        // percent.
        var voxels = quarry.Island.DestructableObjects.SelectMany(piece => piece.AllVoxels()).ToList();

        // Flags set by hand count towards the total but do not raise the first-cut callback, which
        // needs the saw.
        voxels[..89].ForEach(voxel => voxel.IsHarvested = true);
        Assert.False(started.IsActive || done.IsActive);
        voxels[89].IsHarvested = true;
        Assert.True(done.IsActive);

        // Switched off by hand, so that a second call while the last ten voxels are cut would be
        // seen.
        done.SetActive(false);
        quarry.CutAll();
        Assert.Equal((true, false), (started.IsActive, done.IsActive));
    }

    [Fact]
    public void Taking_a_voxel_shows_the_one_it_covered()
    {
        using var quarry = new Quarry("333 333 333");
        var voxels = quarry.Island.DestructableObjects[0].AllVoxels().ToList();
        // The piece is 6 by 6 voxels and two layers high. The inner 4 by 4 of the lower layer are
        // covered above and on four sides, which makes 16; the open underside does not count.
        Assert.Equal(16, voxels.Count(voxel => voxel.IsCulled));
        var buried = voxels.First(voxel => voxel.IsCulled);

        buried.Neighbours.Up!.IsHarvested = true;

        Assert.False(buried.IsCulled);
        Assert.Equal(15, voxels.Count(voxel => voxel.IsCulled));
    }

    [Fact]
    public void Rays_find_the_same_neighbours_as_the_grid()
    {
        using var quarry = new Quarry("t");
        var piece = quarry.Island.DestructableObjects[0];
        // Without rotation the piece's own sides and the world axes agree, so a side means the
        // same to the grid and to the rays.
        piece.Object.Rotation = Quaternion.Identity;
        piece.EnableVoxels(callEnableVoxelsAction: false);

        Assert.All(piece.AllVoxels(), voxel =>
        {
            var cast = new VoxelNeighbours();
            cast.RebuildNeighbours(voxel);
            var sides = Enum.GetValues<VoxelNeighbours.Side>();
            Assert.Equal(sides.Select(voxel.Neighbours.SideToVoxel), sides.Select(cast.SideToVoxel));
        });
    }

    [Fact]
    public void A_piece_can_make_the_voxels_under_it_as_hard_as_itself()
    {
        using var quarry = new Quarry("11");
        // The roof hangs above the seam of two pieces that meet at Z = 0, and so covers the inner
        // half of each.
        var roof = CopyOfFirstPiece(quarry, new Vector3(0, 5, 0));
        roof.DensityData = ContentLibrary.Load<VoxelDensitySO>("Islands/Densities/Stone");
        roof.BindUnderObjectsToUseThisDensityData = true;

        roof.Init(default);

        var voxels = quarry.Island.DestructableObjects.SelectMany(piece => piece.AllVoxels());
        // Voxel centres lie at Z = -0.75, -0.25, 0.25 and 0.75. The two at 0.25 from the seam are
        // under the roof and take the stone's 6, while the outer two keep 1.
        Assert.All(voxels, voxel => Assert.Equal(
            MathF.Abs(voxel.Object.Position.Z) < 0.5f ? 6 : 1, voxel.VoxelDensityData!.GetMinPowerToDestroy));
    }

    /// <summary>
    /// With a main body, 4 of its voxels and 4 of the further body make 8. The last voxel belongs
    /// to the further body, so harvesting it raises the count but sets no entry in the list.
    /// Without a main body, that one voxel marks the whole object as harvested.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void Voxels_of_further_bodies_are_counted_but_flag_nothing(bool hasMainBody)
    {
        using var quarry = new Quarry();
        var piece = CopyOfFirstPiece(quarry, new Vector3(0, 0, 5));
        piece.VoxelObjects = [Template.Copy(piece.VoxelObject!, piece.Object)];
        if (!hasMainBody)
            piece.VoxelObject = null;

        piece.Init(default);
        piece.EnableVoxels(callEnableVoxelsAction: false);
        piece.AllVoxels().Last().IsHarvested = true;

        Assert.Equal((1, hasMainBody ? 8 : 4), (piece.HarvestedVoxelsCount, piece.AllVoxelCount));
        Assert.DoesNotContain(true, piece.DestructionData.VoxelHarvestedList ?? []);
        Assert.Equal(!hasMainBody, piece.DestructionData.IsObjectHarvested);
        // Once the voxels are enabled the original body must no longer collide, or it would stand
        // in their place.
        Assert.False(piece.OriginalObject.Object.Require<Collider>().IsRunning);
    }

    private static DestructableObject CopyOfFirstPiece(Quarry quarry, Vector3 position) =>
        Template.Copy(quarry.Island.DestructableObjects[0], position, Quaternion.Identity);
}
