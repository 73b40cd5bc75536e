/*
 * Saves the selected look as its index in the config's array, so reordering that array changes
 * what an existing save selects. The setter saves before it raises OnChangeVisual, so handlers
 * that read SelectedVisual get the new look.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.UI.Visuals;

/// <summary>Keeps the selected look of the game in the save and announces changes.</summary>
public static class VisualManager
{
    public const string SaveKey = "SELECTED_VISUAL_VARIANT";

    public static event Action<VisualData>? OnChangeVisual;

    public static VisualConfig Config => VisualConfig.Instance;

    public static VisualData SelectedVisual
    {
        get => Visuals.ElementAtOrDefault(SaveManager.Load(SaveKey, -1)) ?? Config.SelectedFromStart;
        set
        {
            int index = Array.IndexOf(Visuals, value);
            if (index < 0)
                throw new InvalidOperationException(
                    $"Виузал {value.Name} не задан в конфигах как используемый в игре!");

            SaveManager.Save(SaveKey, index);
            OnChangeVisual?.Invoke(value);
        }
    }

    private static VisualData[] Visuals => Config.AllVisualVatiantsInGame;

    /// <summary>
    /// With three looks, index 2 leads to (2 + 1) % 3 = 0.
    /// </summary>
    public static void NextVisual() =>
        SelectedVisual = Visuals[(Math.Max(0, Array.IndexOf(Visuals, SelectedVisual)) + 1) % Visuals.Length];
}
