using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.UI.Widgets;

/// <summary>Keeps one of the items under it selected.</summary>
public sealed class UISelectionContext : SceneComponent
{
    public SelectionItem? PreviewSelected { get; set; }

    public void Select(SelectionItem item)
    {
        Deselect(PreviewSelected);
        item.Selected.Invoke();
        PreviewSelected = item;
    }

    public void Deselect(SelectionItem? item) => item.IfLive()?.Deselected.Invoke();
}

/// <summary>One choice of the nearest <see cref="UISelectionContext"/> on or above its object.</summary>
public class SelectionItem : UIGroupBehaviour
{
    private UISelectionContext? _context;

    [Designer] public EventList Selected { get; } = new();
    [Designer] public EventList Deselected { get; } = new();

    public void FindContext()
    {
        _context = Object.GetInParents<UISelectionContext>();
        if (_context is null)
            Log.Warning("у выбераемого айтема нету контекста", this);
    }

    public void Select() => _context.IfLive()?.Select(this);

    protected override void WhenCreated() => FindContext();
}
