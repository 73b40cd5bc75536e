/*
 * Turns pages by letting two values run apart: the current page changes at once and is announced,
 * while the scroll position eases after it frame by frame. Cell offsets each child by its index's
 * distance from the scroll. A drag moves the scroll alone and holds the easing; letting go picks
 * the page to settle on.
 */
namespace Quorvel.Engine.UI;

/// <summary>Shows one of its children at a time; a swipe turns to the next. Its rectangle should clip.</summary>
public sealed class Pager : UILayout, IDragTarget
{
    private const float SwipeShare = 0.12f, Overshoot = 0.2f, SnapRate = 14;

    /// <summary>
    /// Counted in pages: at 1.5 the view lies halfway between the second and third page.
    /// </summary>
    private float _scroll;
    private bool _isDragged;

    [Designer] public EventList<int> OnPageChanged { get; } = new();

    public int CurrentPage { get; private set; }
    public int PageCount => Object.Children.Count(page => page.IsActiveSelf && !page.IsMarkedForDestruction);

    /// <summary>Makes these the pages, in this order. Each needs a rectangle.</summary>
    public void SetPages(IEnumerable<SceneObject> pages)
    {
        foreach (var (index, page) in pages.Index())
        {
            page.SetParent(Object, keepWorldPlacement: false);
            page.SiblingIndex = index;
        }

        // The page count may have shrunk, so the current page is clamped again, without a slide.
        JumpTo(CurrentPage);
    }

    /// <summary>Slides to a page.</summary>
    public void GoTo(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page != CurrentPage)
            OnPageChanged.Invoke(CurrentPage = page);
    }

    public void JumpTo(int page)
    {
        GoTo(page);
        _scroll = CurrentPage;
    }

    public void Next() => GoTo(CurrentPage + 1);

    public void Previous() => GoTo(CurrentPage - 1);

    void IDragTarget.Dragged(Vector2 position, Vector2 delta)
    {
        _isDragged = true;
        float pages = delta.X / MathF.Max(1, Room.Width * Object.Scale.X);
        _scroll = Math.Clamp(_scroll - pages, -Overshoot, Math.Max(0, Items.Count - 1) + Overshoot);
    }

    void IDragTarget.DragEnded()
    {
        _isDragged = false;
        float pulled = _scroll - CurrentPage;
        // The pull must exceed the swipe share to turn: 0.3 gives ceiling(0.18) = 1 page, while
        // 0.1 gives ceiling(-0.02) = 0 and slides back.
        GoTo(CurrentPage + MathF.Sign(pulled) * (int)MathF.Ceiling(MathF.Abs(pulled) - SwipeShare));
    }

    protected override void WhenDisabled() => _isDragged = false;

    protected override void EveryFrame()
    {
        if (_isDragged)
            return;

        // The least distance of 0.01 keeps the step from fading away, so the slide does arrive.
        float step = MathF.Max(MathF.Abs(CurrentPage - _scroll), 0.01f) * (1 - MathF.Exp(-SnapRate * Clock.RealDelta));
        _scroll = Scalar.MoveTowards(_scroll, CurrentPage, step);
    }

    protected override Rect Cell(int index) => Room.Move(new Vector2((index - _scroll) * Room.Width, 0));
}
