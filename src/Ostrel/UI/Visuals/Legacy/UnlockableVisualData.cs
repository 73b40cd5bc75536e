using Quorvel.Engine.UI;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.UI.Visuals.Legacy;

/// <summary>A look with a saved lock, and saved progress towards opening it.</summary>
public sealed class UnlockableVisualData : VisualData
{
    private const string SelectedKey = "STATIC_Selected_ID_InProgress";

    [Designer] public string ID { get; private set; } = null!;
    [Designer] public bool IsLockedAtStart { get; private set; }
    [Designer] public int LevelsToUnlock { get; private set; } = 8;
    [Designer] public Sprite? Sprite { get; private set; }
    [Designer] public Sprite? SpriteBackground { get; private set; }

    /// <summary>The look that is being worked towards; all of these assets share it.</summary>
    public string CurrentSelectedID
    {
        get => SaveManager.Load(SelectedKey, "-1");
        set => SaveManager.Save(SelectedKey, value);
    }

    public int Progress
    {
        get => SaveManager.Load(ProgressKey, 0);
        set => SaveManager.Save(ProgressKey, value);
    }

    public bool IsLocked
    {
        get => SavedText.LoadFlag(LockedKey, IsLockedAtStart);
        set => SavedText.Save(LockedKey, value);
    }

    private string ProgressKey => "PROGRESS_SELECTED_" + ID;
    private string LockedKey => ID + "_locked";
}
