/*
 * Turns the calls of ISelectable into events, which do nothing while nobody has subscribed.
 */
namespace Quorvel.Services.Selection;

/// <summary>Tells code when it is selected.</summary>
public sealed class SelectableComponent : SceneComponent, ISelectable
{
    public event Action? Selected;

    public event Action? Deselected;

    public void Select() => Selected?.Invoke();

    public void Deselect() => Deselected?.Invoke();
}
