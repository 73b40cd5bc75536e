/*
 * Holds one lazily loaded save record with the open skins, the selected index and a progress
 * figure. Members read it through Data, and each change is written back at once. Selecting also
 * raises SelectedSkinChange, while opening a skin neither selects it nor raises the event.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>Remembers which skins are open and which one is selected.</summary>
public static class SkinsManager
{
    private const string SaveKey = "Skins";

    private static SaveData? _data;

    /// <summary>
    /// Raised at each assignment of the index, even an unchanged one, and after the save, so
    /// listeners already read the new state.
    /// </summary>
    public static event Action<SkinData>? SelectedSkinChange;

    public static float NextSkinProgress
    {
        get => Data.NextItemProgress;
        set
        {
            Data.NextItemProgress = value;
            Save();
        }
    }

    public static int SelectedSkinIndex
    {
        // The save may come from a version with more skins.
        get => Config.UnlockedSkinsByGameProgress.ElementAtOrDefault(Data.SelectedIndex) is null
            ? Config.UnlockFromStartIndex
            : Data.SelectedIndex;
        set
        {
            Data.SelectedIndex = value;
            Save();
            SelectedSkinChange?.Invoke(SelectedSkin);
        }
    }

    public static SkinData SelectedSkin => Config.GetSkin(SelectedSkinIndex);

    private static SkinsConfig Config => SkinsConfig.Instance;

    /// <summary>
    /// The check fails for a null record and for a progress that is negative, NaN or infinite.
    /// Without a usable record, the first-run data is made and saved.
    /// </summary>
    private static SaveData Data => _data ??=
        SaveManager.Load<SaveData?>(SaveKey, null, saved => saved is { NextItemProgress: >= 0 and < float.MaxValue })
        ?? SaveFirstRun();

    public static bool IsSkinOpen(int index) => Data.OpenedIndexes?.Contains(index) == true;

    /// <summary>
    /// Compares only the number of open skins, not which ones they are.
    /// </summary>
    public static bool IsAllSkinOpened(int skinCount) => (Data.OpenedIndexes?.Count ?? 0) >= skinCount;

    public static void OpenSkin(int index)
    {
        // Keeps each index in the list once, which the count in IsAllSkinOpened relies on.
        if (IsSkinOpen(index))
            return;

        (Data.OpenedIndexes ??= []).Add(index);
        Save();
    }

    private static void Save() => SaveManager.Save(SaveKey, Data);

    private static SaveData SaveFirstRun()
    {
        int first = Config.UnlockFromStartIndex;
        var data = new SaveData { OpenedIndexes = [first], SelectedIndex = first };
        // Saves the new record directly: Save would read Data, which is not assigned yet, and end
        // up here again.
        SaveManager.Save(SaveKey, data);
        return data;
    }

    /// <summary>What is saved about the skins.</summary>
    public sealed class SaveData
    {
        public List<int>? OpenedIndexes;
        public float NextItemProgress;
        public int SelectedIndex;
    }
}
