/*
 * Switches the selection by running the old item's Deselected before the new item's Selected.
 */
namespace Quorvel.Ostrel.UI.Widgets;

/// <summary>Keeps one of the items under it selected.</summary>
public sealed class UISelectionContext : SceneComponent
{
    public SelectionItem? PreviewSelected { get; set; }

    public void Select(SelectionItem item)
    {
        Deselect(PreviewSelected);
        item.Selected.Invoke();
        // Set last, so listeners to both events still see the previous item here.
        PreviewSelected = item;
    }

    public void Deselect(SelectionItem? item) => item.IfLive()?.Deselected.Invoke();
}
