/*
 * Checks that harvested voxels, rafts, cargo and destroyed level objects survive a relaunch or a
 * change of level. Most tests build a Quarry, change its state, relaunch and compare the result
 * with what was there before. Others write the save file themselves, to see how the loader copes
 * with missing, surplus or out-of-range data. Voxels can be on the island, in the hold or on
 * plots, so the totals have to be taken over all of these places.
 */
using Quorvel.Engine.Storage;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;
using Quorvel.Ostrel.Tests.Game.Islands;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Game.Levels;

public sealed class ProgressTests
{
    /// <summary>
    /// The frame counts stop the cut at different stages: before its first frame, during its early
    /// frames and after three seconds' worth at 60 frames a second.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(2), InlineData(15), InlineData(30), InlineData(180)]
    public void No_voxel_is_lost_or_doubled_by_a_quit_at_any_moment_of_a_cut(int frames)
    {
        using var quarry = new Quarry("t.333 5.333 P.333", layers: 3);
        // Taken before anything is touched, as this is the full stock that the end of the test has
        // to account for.
        var all = ByMaterial(quarry.Island.DestructableObjects.SelectMany(piece => piece.AllVoxels()).Select(v => v.Material));
        foreach (var piece in quarry.Island.DestructableObjects)
            quarry.Touch(piece.Object.Position);

        quarry.Game.Step(frames);
        var before = (quarry.Island.HarvestedVoxelCount, quarry.Hold.VoxelCount, Quarry.OnPlots);
        quarry.Game.Relaunch();

        Assert.Equal(before, (quarry.Island.HarvestedVoxelCount, quarry.Hold.VoxelCount, Quarry.OnPlots));
        Assert.False(quarry.Game.Find("Started").IsActive);
        // Cutting the rest moves the remaining voxels off the island, so containers and plots
        // together must now hold the full stock.
        quarry.CutAll();
        var held = SceneDirector.FindAll<ResourcesContainerBase>().SelectMany(bin => bin.DataRaw).Select(v => v.Material);
        // Sorting removes the order but keeps repeats, so a lost voxel and a doubled one both make
        // the lists differ.
        Assert.Equal(all, ByMaterial(held.Concat(PlotWithVoxels.Active.SelectMany(plot => plot.Storage.Materials))));
    }

    [Fact]
    public void What_is_left_of_a_broken_piece_comes_back_as_a_heap_with_no_holes()
    {
        using var quarry = new Quarry("333 333 333");
        // Storing a voxel directly counts as harvesting it, without a cut. The piece has 72
        // voxels, so taking 40 leaves the 32 expected below.
        foreach (var voxel in quarry.Island.DestructableObjects[0].AllVoxels().Take(40))
            quarry.Hold.TryStore(voxel);

        quarry.Game.Relaunch();

        var left = quarry.Island.DestructableObjects[0].AllVoxels().ToList();
        Assert.Equal(32, left.Count);
        // The height limit rules out voxels still hanging where the upper part stood; the other
        // two conditions rule out hidden ones.
        Assert.All(left, voxel =>
            Assert.True(voxel is { IsCulled: false, Object: { IsActive: true, Position.Y: < 0.25f } }));
    }

    [Fact]
    public void Cuts_in_every_block_of_a_large_level_come_back_each_from_the_capture_that_saw_it()
    {
        using var quarry = new Quarry(string.Join(" ", Enumerable.Repeat("1111111111", 7)));
        // Piece 3 is cut early enough for a periodic capture to record it. Piece 65 is cut after
        // that wait, so its change has to reach the save by a later capture.
        Harvest(3);
        quarry.Game.Run(Checkpoint.Interval + 1);
        Harvest(65);
        quarry.Game.Relaunch();

        var cuts = quarry.Island.DestructableObjects.Select(piece => piece.HarvestedVoxelsCount).ToArray();
        // There are 70 pieces, two of them with one cut each, which leaves 68 at zero. A cut
        // restored to the wrong piece would upset one of these numbers.
        Assert.Equal((70, 1, 1, 68), (cuts.Length, cuts[3], cuts[65], cuts.Count(count => count == 0)));

        void Harvest(int piece) => quarry.Hold.TryStore(quarry.Island.DestructableObjects[piece].AllVoxels().First());
    }

    /// <summary>
    /// The files have, in turn: no island entries, no SaveableData, one island entry too many, too
    /// few flags for the piece, and plots with no materials or with indexes outside the palette. In
    /// the last case both voxels still count as afloat, hence the 2.
    /// </summary>
    [Theory]
    [InlineData("""{"IslandData":[],"SaveableData":[]}""", 0)]
    [InlineData("""{"IslandData":[{"VoxelHarvestedList":[true,true,true,true]}]}""", 0)]
    [InlineData(
        """{"IslandData":[{"VoxelHarvestedList":[true,true,true,true]},{}],"SaveableData":[],"LevelIndex":4}""", 0)]
    [InlineData("""{"IslandData":[{"VoxelHarvestedList":[true]}],"SaveableData":[]}""", 0)]
    [InlineData("""{"IslandData":[{}],"SaveableData":[],"VoxelsInPlots":[{},{"VoxelMaterialIndex":[-1,999]}]}""", 2)]
    public void A_progress_file_that_does_not_fit_still_lets_the_level_start(string file, int onPlots)
    {
        using var quarry = new Quarry();
        string path = new FileSaveService().GetFullPath(Level.LEVEL_SAVE_KEY);

        // The path is worked out beforehand and the file written during the relaunch, so that the
        // starting level reads this text and not its own last save.
        quarry.Game.Relaunch(() => File.WriteAllText(path, file));
        quarry.CutAll();

        // All four voxels can still be cut, even where the file marks four as harvested: a record
        // that does not fit is not applied in part.
        Assert.Equal((4, onPlots), (quarry.Hold.VoxelCount, Quarry.OnPlots));
        // An empty list of errors passes too. Any error that is logged must name the save key.
        Assert.All(quarry.Game.TakeErrors(), error => Assert.Contains(Level.LEVEL_SAVE_KEY, error.Message));
    }

    [Fact]
    public void The_progress_file_keeps_its_format()
    {
        using var quarry = new Quarry("15", more: "Wreck: { components: { Sinkable: {} } }");
        quarry.Touch(quarry.Island.DestructableObjects[1].Object.Position);
        quarry.Game.Find<Sinkable>().Sink();
        VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(2), new Vector3(5, 0, -5));
        // The cut needs time to finish and be captured, and the write has to reach the disk before
        // the file is read.
        quarry.Game.Run(4);
        quarry.Game.AwaitDisk();

        string cut = string.Join(',', Enumerable.Repeat("true", 20));
        // The text is compared exactly, so a renamed, reordered or added field fails here. Only
        // the piece with the twenty flags is interpolated; the doubled dollar sign keeps its
        // single JSON braces literal.
        Assert.Equal(
            """{"IslandData":["""
            + """{"VoxelHarvestedList":[false,false,false,false],"HasOnlyOneObject":false,"IsObjectHarvested":false},"""
            + $$"""{"VoxelHarvestedList":[{{cut}}],"HasOnlyOneObject":false,"IsObjectHarvested":false}]"""
            + ""","SaveableData":[{"IsDestroyed":true}],"VoxelsInPlots":["""
            + """{"VoxelMaterialIndex":[2],"Position":{"X":5,"Y":0,"Z":-5}}],"LevelIndex":0}""",
            File.ReadAllText(new FileSaveService().GetFullPath(Level.LEVEL_SAVE_KEY)));
    }

    [Fact]
    public void A_raft_that_gives_a_voxel_away_and_gets_one_of_another_material_comes_back_as_it_was()
    {
        using var quarry = new Quarry(layers: 1);
        // Seventeen voxels leave one free place, so the hold can take exactly one from the raft.
        quarry.Load(17);
        foreach (int material in (int[])[0, 1, 2])
            VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(material), Vector3.Zero);
        // This capture records the raft with materials 0, 1 and 2, before the exchange.
        Checkpoint.TakeSoon();
        quarry.Game.Step();

        // The hold takes the top one and is full, so the next voxel to fall lands on the same raft.
        PlotWithVoxels.Active.Single().InvokeCollision(quarry.Hold);
        quarry.Game.Step(2);
        // The raft has three voxels again, as it had when captured. A save that looked only at the
        // count would miss the change and bring material 2 back.
        VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(3), Vector3.Zero);
        quarry.Game.Relaunch();

        var materials = ContentLibrary.Load<VoxelVisualPreset>("Islands/Voxels").VoxelMaterials;
        // Materials are listed from the top down, so the last to fall comes first.
        Assert.Equal([materials[3], materials[1], materials[0]], PlotWithVoxels.Active.Single().Storage.Materials);
    }

    [Fact]
    public void The_hold_arrives_whole_in_the_next_level_and_is_still_there_after_a_restart()
    {
        using var quarry = new Quarry(layers: 1);
        // Gives the first level a saved raft, whose voxel must not be counted among those found
        // after the change of level.
        VoxelsInteractionsDirector.DrownInSea(Quarry.NewVoxel(), Vector3.Zero);
        quarry.Game.Relaunch();
        // The names are copied now, because the voxels themselves may not outlast the change of
        // level.
        string[] cargo = [.. quarry.Load(12, isInstance: false).Select(voxel => voxel.Material.Name)];

        foreach (var change in new[] { LevelManager.NextLevel, LevelManager.Restart, LevelManager.NextLevel })
        {
            change();
            quarry.Game.Step(3);

            var aboard = quarry.Hold.Containers.SelectMany(bin => bin.DataRaw);
            Assert.Equal(cargo, aboard.Select(voxel => voxel.Material.Name));
            // Inactive voxels are included, so neither hidden duplicates of the cargo nor
            // leftovers of the old level can go unnoticed.
            Assert.Equal(12, SceneDirector.FindAll<Voxel>(includeInactive: true).Count);
        }
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_hold_that_has_shrunk_drops_its_surplus_beside_the_boat(bool isCarried)
    {
        using var quarry = new Quarry(layers: 1);
        // The larger capacity belongs to this container alone and is gone after the change. The
        // hold then fits 18 of the 30 voxels, and 12 go overboard.
        quarry.Fore.OverrideCapacity(new ResourcesContainerCapacity(3, 3, 5), isRebuildVoxels: true);
        quarry.Load(30);

        // Cargo reaches the new hold by a change of level in one case and from the save file in
        // the other; both must treat the surplus alike.
        if (isCarried)
            LevelManager.NextLevel();
        else
            quarry.Game.Relaunch();
        quarry.Game.Step(3);

        Assert.Equal((18, 12), (quarry.Hold.VoxelCount, Quarry.OnPlots));
        Assert.Equal(new Vector3(10, 0, 0), Assert.Single(PlotWithVoxels.Active).Object.Position);
    }

    [Fact]
    public void A_saved_material_that_the_palette_lacks_becomes_the_first()
    {
        using var quarry = new Quarry();
        string path = new FileSaveService().GetFullPath(PlayerBoatResourceController.PLAYER_BOAT_SAVE_FILE);

        quarry.Game.Relaunch(() => File.WriteAllText(path, """{"VoxelMaterialIndexes":[2,999,-1]}"""));

        // Index 2 is Grass. Both 999 and -1 fall back to the first material, Sand, and share a
        // single error.
        Assert.Equal(["Grass", "Sand", "Sand"], quarry.Fore.Storage.Select(voxel => voxel.Material.Name));
        Assert.Single(quarry.Game.TakeErrors(), entry => entry.Message.Contains("palette"));
    }

    [Fact]
    public void A_level_object_that_is_gone_stays_gone_in_that_level_alone()
    {
        using var quarry = new Quarry(more: "Wreck: { components: { Sinkable: {} } }");
        quarry.Game.Find<Sinkable>().Sink();

        quarry.Game.Relaunch();
        Assert.Null(SceneDirector.Find<Sinkable>());

        LevelManager.NextLevel();
        quarry.Game.Step(3);
        // IsReady shows that the next level's wreck was really initialised, so the destroyed mark
        // was not applied to it.
        Assert.True(quarry.Game.Find<Sinkable>().IsReady);
    }

    /// <summary>
    /// Returns sorted names, so that two sets of voxels can be compared whatever order they were
    /// gathered in.
    /// </summary>
    private static string[] ByMaterial(IEnumerable<Material> materials) => [.. materials.Select(m => m.Name).Order()];

    /// <summary>
    /// The smallest level object that can be destroyed: Sink exposes the protected marking to the
    /// tests, and InitObject records that the level has set it up.
    /// </summary>
    private sealed class Sinkable : LevelObject
    {
        public bool IsReady { get; private set; }

        public void Sink() => MarkDestroyed();

        protected override void InitObject() => IsReady = true;
    }
}
