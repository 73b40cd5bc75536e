using Quorvel.Services.Roots;

namespace Quorvel.Services.Selection;

/// <summary>Shows one root of a group at a time.</summary>
public sealed class RootSelectionContext : SelectionContext<RootBehavior>
{
    public override void Select(RootBehavior item)
    {
        Deselect(PreviousSelected);
        item.Show();
        PreviousSelected = item;
    }

    public override void Deselect(RootBehavior? item)
    {
        if (item.IsLive())
            item.Hide();
    }
}
