namespace Quorvel.Engine.UI;

/// <summary>Has one toggle per page: that of the current page is on, and a click turns to its page.</summary>
public sealed class PageIndicator : SceneComponent
{
    [Shorthand] private Pager _pager = null!;

    private List<Toggle> _toggles = [];

    /// <summary>Reads the children again, after toggles were added or destroyed.</summary>
    public void Refresh()
    {
        var known = _toggles;
        _toggles = Object.GetAllInChildren<Toggle>().FindAll(toggle => !toggle.IsMarkedForDestruction);
        foreach (var toggle in _toggles.Except(known))
            toggle.OnChanged.Add(_ => Choose(toggle));

        Show(_pager.CurrentPage);
    }

    protected override void WhenCreated()
    {
        _pager.OnPageChanged.Add(Show);
        Refresh();
    }

    protected override void WhenDestroyed() => _pager.OnPageChanged.Remove(Show);

    private void Choose(Toggle toggle)
    {
        _pager.GoTo(_toggles.IndexOf(toggle));
        Show(_pager.CurrentPage);
    }

    private void Show(int page)
    {
        for (int i = 0; i < _toggles.Count; i++)
            _toggles[i].SetSilently(i == page);
    }
}
