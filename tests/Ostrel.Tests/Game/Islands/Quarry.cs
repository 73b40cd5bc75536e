/*
 * Builds a small playable level for voxel and island tests and offers shortcuts to its parts. The
 * constructor writes the level as YAML and starts a game with it, adding a legend and a plot
 * config of its own. Tests then either cut the island with the saw or fill the hold directly. The
 * fixture is also the saw's source of power, so changing Power between cuts changes what the saw
 * can take. It owns the game and has to be disposed.
 */
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Game.Islands;
using Quorvel.Ostrel.Game.Plots;
using Quorvel.Ostrel.Game.Voxels;

namespace Quorvel.Ostrel.Tests.Game.Islands;

/// <summary>
/// A level with one island at the origin, and a saw on a hold of two bins that a test puts where it likes.
/// </summary>
internal sealed class Quarry : IHarvesterPower, IDisposable
{
    /// <summary>
    /// Adds to the base legend, whose letters stay usable in maps. A cell has 4 voxels per unit of
    /// height, so "1" has 4, "5" has 20 and the 3 by 3 block "3" has 9 * 4 * 2 = 72.
    /// </summary>
    private const string Legend = """
        !IslandLegend
        base: Legend
        pieces:
          "1": { ground: Beach, height: 1 }
          "5": { ground: Beach, height: 5 }
          "3": { ground: Beach, height: 2, size: 3 }
        """;

    private const string Plots = "!PlotConfig { template: Islands/Raft, distanceBetweenPlots: 5, maxVoxelsInPlot: 50 }";

    /// <param name="map">Its lines parted by spaces.</param>
    /// <param name="layers">The height of each bin, whose layers hold 9 voxels.</param>
    /// <param name="more">Further children of the level, as YAML on one line.</param>
    public Quarry(string map = "1", int layers = 10, string more = "")
    {
        // The map's spaces become a backslash and an n, which YAML turns into a line break inside
        // the quotes. The saw waits at X = 20 and the deck at 10, clear of the island at the
        // origin. The bins differ on purpose: Fore animates arrivals, and Aft can pass voxels on
        // when it is full.
        string level = $$"""
            Level:
              components: { Level: { hasFloatingOffersInLevel: false } }
              children:
                Isle:
                  extends: Islands/Island
                  components:
                    IslandMap: { legend: Test, map: "{{map.Replace(" ", "\\n")}}" }
                    Island:
                      callbacks: { startHarvestion: "Started:SetActive(true)", harvestAll: "Done:SetActive(true)" }
                Started: { active: false }
                Done: { active: false }
                Saw:
                  position: [20, 0, 0]
                  layer: Saw
                  components: { BoxCollider: { size: 0.2, isTrigger: true }, VoxelHarvester: {} }
                Deck:
                  position: [10, 0, 0]
                  components:
                    PlayerBoatResourceController: { containers: [Fore, Aft], isSaveVoxelsThroughLevel: true }
                  children:
                    Fore:
                      components:
                        ResourcesContainer:
                          capacity: { columnCount: 3, rowCount: 3, upCounts: {{layers}} }
                          distanceBetweenColumn: 1
                          distanceBetweenRow: 1
                          distanceBetweenUps: 1
                        VoxelReceivingAnimation: { speed: 20 }
                    Aft:
                      components:
                        ResourcesContainer:
                          capacity: { columnCount: 3, rowCount: 3, upCounts: {{layers}} }
                          voxelFullStorageAnimation: .
                        VoxelFullStorageAnimation: {}
                {{more}}
            """;
        // The same level is given twice, so there is a next one to go to.
        Game = TestGame.Start([level, level], ("Islands/Test", Legend), ("Configs/PlotConfig", Plots));
    }

    public TestGame Game { get; }
    public float Power { get; set; } = 1;
    /// <summary>
    /// Looked up on each call, as are the other parts, so no reference to an object of an earlier
    /// scene is kept.
    /// </summary>
    public Island Island => Game.Find("Isle").Require<Island>();
    public IResourcesHolder Hold => Game.Find<PlayerBoatResourceController>();
    public ResourcesContainer Fore => (ResourcesContainer)Hold.Containers[0];
    public VoxelHarvester Saw => Game.Find<VoxelHarvester>();

    public static int OnPlots => PlotWithVoxels.Active.Sum(plot => plot.Storage.Count);

    /// <summary>
    /// The number is an index into the materials of the voxel preset.
    /// </summary>
    public static Voxel NewVoxel(int material = 0) =>
        ContentLibrary.Load<VoxelVisualPreset>("Islands/Voxels").CreateSavedVoxels([material])[0];

    /// <summary>Holds the saw at a point for one frame.</summary>
    public void Touch(Vector3 point)
    {
        // Binding comes first, because a saw without a hold cuts nothing.
        Saw.Constructor(Hold, this);
        Saw.Object.Position = point;
        Game.Step();
        // Back at its starting place, the saw takes nothing more in later frames.
        Saw.Object.Position = new Vector3(20, 0, 0);
    }

    /// <summary>Passes the saw, at the water line, over all that is left of the island.</summary>
    public void CutAll()
    {
        // The collider is 0.2 wide, so this scale makes it 20 by 20 and keeps it 0.2 high.
        Saw.Object.LocalScale = new Vector3(100, 1, 100);
        Touch(Vector3.Zero);
        Saw.Object.LocalScale = Vector3.One;
        // Gives the cut voxels time to fly to their places.
        Game.Run(3);
    }

    /// <summary>
    /// Stores voxels with materials from 0 to 19 in turn and returns them in the order stored. With
    /// isInstance they are at rest at once; without it they fly in and the game has to run. A
    /// refused voxel fails the test here.
    /// </summary>
    public List<Voxel> Load(int count, bool isInstance = true)
    {
        List<Voxel> voxels = [.. Enumerable.Range(0, count).Select(i => NewVoxel(i % 20))];
        voxels.ForEach(voxel => Assert.True(Hold.TryStore(voxel, isInstance)));
        return voxels;
    }

    public void Dispose() => Game.Dispose();
}
