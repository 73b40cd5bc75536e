/*
 * Passes clicks to its TabGroup and lets the group decide what is lit: the group calls back Select
 * or Deselect, which repaint the background and run the designer's events. Init has to come first,
 * because painting and clicks both use the group.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>One tab of a <see cref="TabGroup"/>, which paints the image on its object.</summary>
public sealed class TabButton : SceneComponent, IPointerTarget
{
    [Designer] private readonly EventList _onTabEnter = new();
    [Designer] private readonly EventList _onTabExit = new();
    [Designer] private readonly EventList _onTabSelected = new();
    [Designer] private readonly EventList _onTabDeselected = new();

    private TabGroup _tabGroup = null!;
    private bool _isSelected;

    public int Index { get; private set; }

    public Image Background => field ??= Object.Require<Image>();

    public void Init(TabGroup tabGroup, int index)
    {
        (_tabGroup, Index) = (tabGroup, index);
        // Painted directly and not through Deselect, so setting up runs no events.
        Paint(isSelected: false);
    }

    public void Select()
    {
        Paint(isSelected: true);
        _onTabSelected.Invoke();
    }

    public void Deselect()
    {
        Paint(isSelected: false);
        _onTabDeselected.Invoke();
    }

    void IPointerTarget.PointerEntered() => _onTabEnter.Invoke();

    /// <summary>
    /// A selected tab skips its exit event, so leaving it with the pointer does not undo its
    /// selected appearance.
    /// </summary>
    void IPointerTarget.PointerLeft()
    {
        if (!_isSelected)
            _onTabExit.Invoke();
    }

    void IPointerTarget.Clicked() => _tabGroup.OnTabSelected(this);

    private void Paint(bool isSelected) =>
        (_isSelected, Background.Color) = (isSelected, isSelected ? _tabGroup.TabActiveColor : _tabGroup.TabIdleColor);
}
