/*
 * Keeps a flag and the two looks in step: a click goes through IsOn, which announces changes,
 * while SetSilently only updates.
 */
namespace Quorvel.Engine.UI;

/// <summary>A switch that a click flips, and that shows one of two objects.</summary>
public sealed class Toggle : SceneComponent, IPointerTarget
{
    [Designer] private bool _isOn;
    [Designer] private SceneObject? _onLook, _offLook;

    [Designer] public EventList<bool> OnChanged { get; } = new();
    [Designer] public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            // The state is set first, so listeners read the new value.
            SetSilently(value);
            OnChanged.Invoke(value);
        }
    }

    bool IPointerTarget.WantsPointer => Interactable;

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        _onLook?.SetActive(isOn);
        _offLook?.SetActive(!isOn);
    }

    void IPointerTarget.Clicked() => IsOn = !IsOn;

    /// <summary>
    /// Brings the looks in line with the starting value without raising OnChanged.
    /// </summary>
    protected override void WhenCreated() => SetSilently(_isOn);
}
