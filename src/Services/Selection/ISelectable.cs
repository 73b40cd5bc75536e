namespace Quorvel.Services.Selection;

/// <summary>Something that can be selected.</summary>
public interface ISelectable
{
    void Select();

    void Deselect();
}

/// <summary>Something that wants to know when it is selected.</summary>
public interface ISelectionCallbackReceiver
{
    void OnSelected();

    void OnDeselected();
}
