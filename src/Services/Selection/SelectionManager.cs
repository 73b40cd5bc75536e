/*
 * Turns a press of the pointer into a change of the selected object. The provider's ray goes to
 * the selector, whose answer is compared with _currentSelection; the old object is then deselected
 * before the new one is selected, and the designer's callbacks run last.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Services.Selection;

/// <summary>Selects what a press points at, with the ray provider, selector and response beside it.</summary>
public sealed class SelectionManager : SceneComponent
{
    [Designer] private SelectionEvents _events = new();

    private IRayProvider _rayProvider = null!;
    private ISelector _selector = null!;
    private ISelectionResponse _selectionResponse = null!;
    private SceneObject? _currentSelection;

    protected override void WhenCreated()
    {
        _rayProvider = Object.Require<IRayProvider>();
        _selector = Object.Require<ISelector>();
        _selectionResponse = Object.Require<ISelectionResponse>();
    }

    protected override void EveryFrame()
    {
        if (!Pointer.WasPressed)
            return;

        // The selectors store what Check finds, so GetSelection has to come after it.
        _selector.Check(_rayProvider.CreateRay());
        Select(_selector.GetSelection());
    }

    private void Select(SceneObject? selection)
    {
        // An object that is no longer live is forgotten without an OnDeselect.
        if (_currentSelection.IsLive())
        {
            if (selection == _currentSelection)
                return;

            _selectionResponse.OnDeselect(_currentSelection);
        }

        _currentSelection = selection;
        // A press on nothing runs the empty callbacks even when nothing was selected before.
        if (selection is null)
        {
            _events.OnSelectionEmpty();
            return;
        }

        _selectionResponse.OnSelect(selection);
        _events.OnSelected();
    }
}

/// <summary>A designer's callbacks for a press that selects something and for one that finds nothing.</summary>
public sealed class SelectionEvents
{
    [Designer] private readonly EventList _onSelected = new();
    [Designer] private readonly EventList _onSelectionEmpty = new();

    public void OnSelected() => _onSelected.Invoke();

    public void OnSelectionEmpty() => _onSelectionEmpty.Invoke();
}
