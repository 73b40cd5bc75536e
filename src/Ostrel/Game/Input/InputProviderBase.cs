/*
 * Calls the subclass's UpdateValue once a frame to refresh Value, which is kept between frames: it
 * changes only when code writes it or ClearInput resets it, along with IsPointerDown.
 */
using Quorvel.Foundation.Registries;

namespace Quorvel.Ostrel.Game.Input;

/// <summary>Turns the pointer into one value, which its users read each frame.</summary>
public abstract class InputProviderBase<TValue, TProvider> : ExtendedSceneComponent<TProvider>
    where TValue : struct
    where TProvider : InputProviderBase<TValue, TProvider>
{
    public TValue Value { get; set; }
    public bool IsPointerDown { get; set; }

    public abstract void OnPonterDown();

    public abstract void UpdateValue();

    public virtual void ClearInput() => (Value, IsPointerDown) = (default, false);

    public bool IsActive() => true;

    protected override void EveryFrame()
    {
        if (IsActive())
            UpdateValue();
    }
}
