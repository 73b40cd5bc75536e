/*
 * Shows a skin's icon, name and lock, and passes its selection on to a callback. The lock is read
 * from SkinsManager only during UpdateView, so the view must be updated again after the skin is
 * opened.
 */
using Quorvel.Engine.UI;
using Quorvel.Ostrel.UI.Widgets;

namespace Quorvel.Ostrel.Meta.Skins;

/// <summary>The picture of one skin in the skins popup.</summary>
public sealed class SkinElement : SceneComponent
{
    [Designer] private Image _icon = null!;
    [Designer] private Label? _title;
    [Designer] private SceneObject? _lock;

    public SelectionItem Selection => field ??= Object.Require<SelectionItem>();

    public void InitView(Action? selectedCallback)
    {
        // Callbacks add up: calling InitView twice registers both.
        if (selectedCallback is not null)
            Selection.Selected.Add(selectedCallback);
    }

    public void UpdateView(SkinData attachedData)
    {
        _icon.Sprite = attachedData.Icon;
        _title?.Text = attachedData.Name;
        _lock?.SetActive(!SkinsManager.IsSkinOpen(SkinsConfig.Instance.GetSkinIndex(attachedData)));
    }
}
