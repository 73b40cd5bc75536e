/*
 * Keeps at most one tab active and matches it to a panel by index. Clicks, ShowNextTab,
 * ShowPreviousTab and the start-up methods all go through OnTabSelected, which ends in Light or
 * PutOut. Init must have numbered the buttons before that, since the index picks the panel.
 */
namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>Lights one tab button and shows the panel of the same index.</summary>
public sealed class TabGroup : SceneComponent
{
    [Designer] private TabButton[] _tabButtons = [];
    [Designer] private TabGroupElement[] _elements = [];

    // Lets a click on the lit tab put it out, and forces none open.
    [Designer] private bool _isCanBeInactive;

    private TabButton? _activeTab;
    /// <summary>
    /// Outlives PutOut, which clears only _activeTab, so WhenEnabled can return to this tab.
    /// </summary>
    private TabButton? _lastSelectedTab;

    [Designer] public Color TabIdleColor { get; private set; } = Color.White;
    [Designer] public Color TabActiveColor { get; private set; } = Color.Red;

    public void Init(TabButton[] buttons, TabGroupElement[] panels)
    {
        (_tabButtons, _elements) = (buttons, panels);
        (_activeTab, _lastSelectedTab) = (null, null);
        foreach (var (index, button) in buttons.Index())
            button.Init(this, index);
    }

    public void OnTabSelected(TabButton? button)
    {
        _activeTab.IfLive()?.Deselect();
        if (!button.IsLive())
            return;

        if (button == _activeTab && _isCanBeInactive)
            PutOut(button);
        else
            Light(button);

        // Runs after Light or PutOut has updated _activeTab. Deselect also reaches tabs that were
        // already out, so listeners must bear repeats: going from tab 0 to 1 of three calls it
        // twice on 0 and once on 2.
        foreach (var other in _tabButtons.Where(other => other != _activeTab))
            other.Deselect();
    }

    /// <summary>
    /// With no active tab this starts from -1 and so opens the first one, while ShowPreviousTab
    /// starts from 0 and wraps to the last.
    /// </summary>
    public void ShowNextTab() => SelectWrapped((_activeTab?.Index ?? -1) + 1);

    public void ShowPreviousTab() => SelectWrapped((_activeTab?.Index ?? 0) - 1);

    protected override void WhenCreated() => Init(_tabButtons, _elements);

    protected override void WhenEnabled()
    {
        if (_isCanBeInactive || _activeTab.IsLive())
            return;

        if (_lastSelectedTab.IsLive())
            OnTabSelected(_lastSelectedTab);
        else
            ShowNextTab();
    }

    protected override void FirstFrame()
    {
        if (!_isCanBeInactive)
            OnTabSelected(_tabButtons.FirstOrDefault());
    }

    private void SelectWrapped(int index)
    {
        // Adding the length keeps the remainder from going negative: with three tabs, -1 becomes 2
        // and 3 becomes 0.
        if (_tabButtons.Length > 0)
            OnTabSelected(_tabButtons[(index + _tabButtons.Length) % _tabButtons.Length]);
    }

    private void Light(TabButton button)
    {
        _activeTab = _lastSelectedTab = button;
        button.Select();
        foreach (var (index, panel) in _elements.Index())
        {
            if (index == button.Index)
                panel.Show();
            else
                panel.Hide();
        }
    }

    private void PutOut(TabButton button)
    {
        _activeTab = null;
        button.Deselect();
        // A tab may have no panel of its own, in which case nothing is hidden.
        _elements.ElementAtOrDefault(button.Index)?.Hide();
    }
}
