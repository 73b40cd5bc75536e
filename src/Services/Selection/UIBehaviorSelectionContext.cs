/*
 * Invokes the callbacks held by the items themselves and remembers the last one selected in
 * PreviousSelected.
 */
namespace Quorvel.Services.Selection;

/// <summary>Keeps one of the <see cref="SelectableUIBehavior"/>s below it selected.</summary>
public sealed class UIBehaviorSelectionContext : SelectionContext<SelectableUIBehavior>
{
    public override void Select(SelectableUIBehavior item)
    {
        // On the first selection PreviousSelected is null, which Deselect ignores.
        Deselect(PreviousSelected);
        item.Selected.Invoke();
        PreviousSelected = item;
    }

    public override void Deselect(SelectableUIBehavior? item)
    {
        if (item.IsLive())
            item.Deselected.Invoke();
    }
}
