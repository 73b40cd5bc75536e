/*
 * Checks how a hold's bins store, hide and give back voxels, using the Quarry fixture for a level
 * with a fore and an aft bin. Tests load voxels at rest or in flight, step the game where flight
 * matters, then read positions, parents and sides. The loaded list is in slot order, so an index
 * into it is also a slot number while the fore bin has room.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Tests.Game.Islands;

namespace Quorvel.Ostrel.Tests.Game.Hold;

public sealed class ContainerTests
{
    [Fact]
    public void Voxels_fly_to_their_slots_on_a_moving_deck_and_leave_last_first()
    {
        using var quarry = new Quarry();
        var voxels = quarry.Load(10, isInstance: false);

        quarry.Game.Step(5);
        // The bin moves after five frames, so voxels that flew to fixed points in the world would
        // miss their slots.
        quarry.Fore.Object.Position = new Vector3(1.5f, 0, -1.5f);
        quarry.Game.Run(1);

        // Slot i is column i % 3, row i / 3 % 3 and layer i / 9, so 3 starts the second row and 9
        // the second layer.
        Vector3[] slots = [new(0, 0, 0), new(1, 0, 0), new(0, 0, -1), new(0, 1, 0)];
        Assert.Equal(slots, new[] { 0, 1, 3, 9 }.Select(i => Vector3.Round(voxels[i].Object.Position)));
        Assert.All(voxels, voxel => Assert.Same(quarry.Fore.Object, voxel.Object.Parent));
        Assert.True(quarry.Fore.TryTakeVoxel(out var taken));
        Assert.Equal((voxels[9], null, null), (taken, taken.AttachedContainer, taken.Object.Parent));
    }

    [Fact]
    public void A_voxel_taken_while_it_flies_in_never_arrives()
    {
        using var quarry = new Quarry();
        var voxels = quarry.Load(27, isInstance: false);
        quarry.Game.Step(5);

        while (quarry.Fore.TryTakeVoxel(out _)) { }
        // Read after the bin is emptied, so a flight that still ran would show as a change of
        // place.
        var place = voxels[^1].Object.Position;
        quarry.Game.Run(1);

        Assert.Equal((true, place), (quarry.Fore.IsEmpty, voxels[^1].Object.Position));
        Assert.Empty(quarry.Fore.Object.Children);
    }

    [Fact]
    public void Only_buried_voxels_are_hidden_and_only_while_they_are()
    {
        using var quarry = new Quarry();
        // Two full layers and eight voxels of a third bury 13, the centre of the middle layer.
        var voxels = quarry.Load(26);
        Assert.Equal([voxels[13]], voxels.Where(voxel => voxel.IsCulled));

        // This takes 25, which is one layer up and one row behind 13. They share no face, yet 13
        // has to show again.
        quarry.Fore.TryTakeVoxel(out _);

        Assert.DoesNotContain(voxels, voxel => voxel.IsCulled);
    }

    [Fact]
    public void A_voxel_knows_which_of_its_sides_no_voxel_at_rest_covers()
    {
        using var quarry = new Quarry();
        var voxels = quarry.Load(17);
        var flying = Quarry.NewVoxel();
        Assert.True(quarry.Fore.TryReceiveVoxel(flying, isInstance: false));

        // Slots run along rows, then columns, then layers of 3 by 3.
        const CubeSides Down = CubeSides.Down, Up = CubeSides.Up, Right = CubeSides.Right, Back = CubeSides.Back;
        Assert.Equal(Down, voxels[4].OpenSides);
        Assert.Equal(CubeSides.Left | CubeSides.Front | Down, voxels[0].OpenSides);
        // Slot 17, to the right of 16, is promised to the flying voxel, which covers nothing until
        // it lands.
        Assert.Equal(Up | Right | Back, voxels[16].OpenSides);
        Assert.Equal(CubeSides.All, flying.OpenSides);

        quarry.Game.Run(1);
        Assert.Equal((Up | Back, Down | Right | Back), (voxels[16].OpenSides, voxels[8].OpenSides));

        Assert.True(quarry.Fore.TryTakeVoxel(out _));
        Assert.Equal((CubeSides.All, Up | Right | Back), (flying.OpenSides, voxels[16].OpenSides));

        // Taken from the middle, the voxels after it no longer lie in their slots, so none counts as covered.
        quarry.Fore.RemoveVoxel(voxels[4]);
        Assert.All(quarry.Fore.Storage.Append(voxels[4]), voxel => Assert.Equal(CubeSides.All, voxel.OpenSides));
    }

    [Fact]
    public void A_full_container_refuses_unless_it_can_pass_the_voxel_to_the_sea()
    {
        using var quarry = new Quarry(layers: 1);
        var aft = (ResourcesContainer)quarry.Hold.Containers[1];
        // The fore bin holds 9 in its one layer and the aft bin now 2, so 11 voxels fill the hold.
        aft.OverrideCapacity(new ResourcesContainerCapacity(1, 1, 2), isRebuildVoxels: true);
        quarry.Load(11);
        var voxel = Quarry.NewVoxel();

        Assert.False(quarry.Fore.TryReceiveVoxel(voxel, isInstance: false));
        // Unlike the fore bin, the aft bin has a full-storage animation, so it accepts the voxel
        // and hands it to a plot.
        Assert.True(aft.TryReceiveVoxel(voxel, isInstance: false));

        Assert.Equal((11, 1, true), (quarry.Hold.VoxelCount, Quarry.OnPlots, voxel.IsSpare));
    }
}
