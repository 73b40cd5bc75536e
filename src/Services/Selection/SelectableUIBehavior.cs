/*
 * Forwards Select and Deselect to the context found among its parents at creation, which in turn
 * invokes the event lists kept here.
 */
using Quorvel.Services.Roots;

namespace Quorvel.Services.Selection;

/// <summary>An element of a menu; the nearest selection context above it runs its callbacks.</summary>
public sealed class SelectableUIBehavior : UIGroupBehaviour, ISelectable
{
    private UIBehaviorSelectionContext? _context;

    [Designer] public EventList Selected { get; private set; } = new();
    [Designer] public EventList Deselected { get; private set; } = new();

    /// <summary>
    /// Without a context the call does nothing, so the callbacks in Selected do not run either.
    /// </summary>
    public void Select() => _context?.Select(this);

    public void Deselect() => _context?.Deselect(this);

    protected override void WhenCreated()
    {
        _context = Object.GetInParents<UIBehaviorSelectionContext>();
        if (_context is null)
            Log.Warning("[SelectableUIBehavior] context not found!", Object);
    }
}
