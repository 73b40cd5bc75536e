using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Hold;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.UI.Visuals;

namespace Quorvel.Ostrel.Tests;

public sealed partial class TestGame
{
    /// <summary>Up the screen, where the bow points at the start.</summary>
    public static Vector3 Ahead => -Vector3.UnitX;

    public Boat Boat => Player.Object.Require<Boat>();
    public ResourcesContainer Hold => (ResourcesContainer)Boat.ResourcesController.Value!.Containers[0];

    /// <summary>A level with the player's boat at the origin, and these objects around it.</summary>
    public static string Sea(params string[] objects) =>
        "Level:\n  extends: Levels/Base\n  children:\n    "
        + string.Join('\n', objects.DefaultIfEmpty("Nothing: {}")).ReplaceLineEndings("\n    ");

    /// <summary>An island for <see cref="Sea"/>: a rectangle of one kind of cell, straight ahead of the boat.</summary>
    public static string IslandAhead(float distance, char cell, int width, int depth) =>
        $"Island{distance}: {{ extends: Islands/Island, position: [{-distance}, 0, 0], components: {{ IslandMap: "
        + $"\"{string.Join("\\n", Enumerable.Repeat(new string(cell, width), depth))}\" }} }}";

    public static ShopItem UpgradeList(string name) => ContentLibrary.Load<ShopItem>($"Meta/Upgrades/{name}");

    public static void OwnEveryUpgrade()
    {
        foreach (var list in ContentLibrary.LoadAll<ShopItem>("Meta/Upgrades"))
            list.CurrentUpgradeIndex = list.Upgrades.Length - 1;
    }

    public void LoadHold(int count)
    {
        foreach (var voxel in VisualConfig.Instance.VoxelVisualPreset.CreateSavedVoxels([.. new int[count]]))
            Assert.True(Hold.TryReceiveVoxel(voxel, isInstance: true));
    }
}
