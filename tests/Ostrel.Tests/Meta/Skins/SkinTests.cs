/*
 * Checks which skins are open, selected and shown, and how that survives a relaunch. The
 * constructor sets up two looks and two skin entries, in which one index can mean a different skin
 * for each look, so a selection is saved as an index and resolved through the current look. Skins
 * open by purchase or by an entry's own condition and reward. The boat's older skin list is
 * separate and works with ids from GlobalParameters.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Meta.Shop;
using Quorvel.Ostrel.Meta.Skins;
using Quorvel.Ostrel.Meta.Skins.Legacy;
using Quorvel.Ostrel.Meta.Tracking;
using Quorvel.Ostrel.UI.Visuals;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Tests.Meta.Skins;

public sealed class SkinTests : MetaTest
{
    public SkinTests()
    {
        // The assets are laid over the content first, so the relaunch below finds what its configs
        // name. Odd and Fog are left out of both configs on purpose for the last test.
        Game.Content.Overlay("Looks", "{ Day: !VisualData {}, Night: !VisualData {}, Fog: !VisualData {} }");
        Game.Content.Overlay("Paint", "Red: !SkinData {}\nBlue: !SkinData {}\nNavy: !SkinData {}\nOdd: !SkinData {}");
        Game.Content.Overlay("Configs/VisualConfig", """
            !VisualConfig
            allVisualVatiantsInGame: [Looks/Day, Looks/Night]
            selectedFromStart: Looks/Day
            voxelVisualPreset: Islands/Voxels
            """);
        // Index 0 is Red under both looks. Index 1 is Blue by day and Navy by night, and its entry
        // needs one win.
        RelaunchWith("Configs/SkinsConfig", """
            !SkinsConfig
            unlockedSkinsByGameProgress:
              - skinVariantsByVisual:
                  - { visual: Looks/Day, skin: Paint/Red }
                  - { visual: Looks/Night, skin: Paint/Red }
              - skinVariantsByVisual:
                  - { visual: Looks/Day, skin: Paint/Blue }
                  - { visual: Looks/Night, skin: Paint/Navy }
                unlockConditions: !CheckTrackingVariable { variable: Wins, target: 1 }
            """);
    }

    [Fact]
    public void A_bought_and_selected_skin_shows_its_objects_and_is_remembered()
    {
        var item = Asset<ShopItem>("BluePaint", """
            !ShopItem
            product: { reward: !UnlockSkin { skinData: Paint/Blue } }
            selected: !SkinSelect { skin: Paint/Blue }
            """);
        var sail = Spawn<SkinVariant>("components: { SkinVariant: { attachedSkin: Paint/Blue } }");
        Game.Step();
        Assert.Equal((true, false, false), (SkinsManager.IsSkinOpen(0), SkinsManager.IsSkinOpen(1), sail.IsRunning));

        // Buying a skin that is already open must succeed as well.
        Assert.True(item.TryBuy("") && item.TryBuy(""));
        item.Selected!.Select();
        Assert.True(sail.IsRunning && item.Selected.IsSelected());

        Game.Relaunch();
        // Two entries are open, which satisfies 2 but not 3.
        Assert.Equal((true, false), (SkinsManager.IsAllSkinOpened(2), SkinsManager.IsAllSkinOpened(3)));
        Assert.Equal("Blue", SkinsManager.SelectedSkin.Name);
        // The selected index stays 1; under the night look it now means Navy.
        VisualManager.NextVisual();
        Assert.Equal("Navy", SkinsManager.SelectedSkin.Name);
    }

    [Fact]
    public void Stepping_through_the_boats_skins_shows_each_and_saves_only_an_open_one()
    {
        // Matches neither container, so the list has to recover from an unknown id.
        GlobalParameters.SkinID = 99;
        var skins = Spawn<PlayerSkins>("""
            components:
              PlayerSkins:
                allDeactivateObjects: [Plain, Gilded]
                containers:
                  - { id: 10, skinPack: { go: Plain, renderer: Plain, material: "#ff0000" } }
                  - { id: 11, skinPack: { go: Gilded, renderer: Gilded, material: "#ffff00" }, isStartLocked: true }
            children: { Plain: { cube: "#ffffff" }, Gilded: { cube: "#ffffff" } }
            """);
        (int, Color) Worn() =>
            (GlobalParameters.SkinID, skins.Object.GetAllInChildren<Renderer>().Single().Material.Color);
        Game.Step();

        // The step goes from the first container around to the last. The locked Gilded is shown,
        // but the saved id is 10, the open skin.
        skins.PreviousSkin();
        Assert.Equal((10, Color.Yellow), Worn());

        // Changes the container's own data, so the next update finds the shown skin open and saves
        // 11.
        skins.GetSkinData(out _).isLocked = false;
        skins.UpdateSelected();
        Assert.Equal((11, Color.Yellow), Worn());

        // A step past the last container returns to the first.
        skins.NextSkin();
        Assert.Equal((10, Color.Red), Worn());
    }

    [Fact]
    public void An_entry_unlocks_by_its_own_condition_and_opens_its_skin_once()
    {
        static SkinInfo Entry(int index) => SkinsConfig.Instance.UnlockedSkinsByGameProgress[index];
        Assert.Equal((false, false), (Entry(1).TryUnlock(), Entry(1).TryEarnReward()));

        VariableTracker.AddValue("Wins", 1);
        Assert.True(Entry(1).TryUnlock());
        Game.Relaunch();

        // Unlocking entry 1 leaves entry 0 as it was and does not open the skin yet. Only
        // TryEarnReward opens it, and a second call returns false.
        Assert.Equal((false, false), (Entry(0).IsUnlocked(), SkinsManager.IsSkinOpen(1)));
        Assert.Equal((true, false), (Entry(1).TryEarnReward(), Entry(1).TryEarnReward()));
        Assert.True(SkinsManager.IsSkinOpen(1));
    }

    [Fact]
    public void Saved_indexes_outside_their_lists_read_as_the_starting_skin_and_look()
    {
        // The lists hold two entries each, so 9 is outside them. The selected skin and look must
        // both fall back to index 0, Red and Day.
        SaveManager.Save("Skins", """{"OpenedIndexes":[0,9],"SelectedIndex":9}""");
        SaveManager.Save(VisualManager.SaveKey, 9);

        Assert.Equal(("Red", "Day"), (SkinsManager.SelectedSkin.Name, VisualManager.SelectedVisual.Name));
    }

    [Fact]
    public void A_skin_or_a_look_that_is_not_listed_is_named_in_the_error()
    {
        var config = SkinsConfig.Instance;

        // Both assets load without error; it is the search in the config that throws, and its
        // message must carry the asset's name.
        var skin = Record.Exception(() => config.GetSkinIndex(ContentLibrary.Load<SkinData>("Paint/Odd")));
        var look = Record.Exception(() => config.GetAllSkins(ContentLibrary.Load<VisualData>("Looks/Fog")));

        Assert.Equal(("Skin not found: Odd", "Visual not found: Fog"), (skin.Message, look.Message));
    }
}
