/*
 * Hands its selection to a context found among its parents, which in turn runs the item's Selected
 * and Deselected events.
 */
using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.UI.Widgets;

/// <summary>One choice of the nearest <see cref="UISelectionContext"/> on or above its object.</summary>
public class SelectionItem : UIGroupBehaviour
{
    private UISelectionContext? _context;

    [Designer] public EventList Selected { get; } = new();
    [Designer] public EventList Deselected { get; } = new();

    /// <summary>
    /// The result is kept, so call this again after moving the item under another context.
    /// </summary>
    public void FindContext()
    {
        _context = Object.GetInParents<UISelectionContext>();
        if (_context is null)
            Log.Warning("у выбераемого айтема нету контекста", this);
    }

    public void Select() => _context.IfLive()?.Select(this);

    protected override void WhenCreated() => FindContext();
}
