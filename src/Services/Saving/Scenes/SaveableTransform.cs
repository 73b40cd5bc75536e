/*
 * Captures and restores its object's local placement, with LastData holding the latest of either,
 * while a direct SetState moves the object and leaves LastData alone.
 */
namespace Quorvel.Services.Saving.Scenes;

/// <summary>Saves where its object is.</summary>
public sealed class SaveableTransform : SceneComponent, ISaveable
{
    public TransformData LastData { get; private set; }

    public object CaptureState() => LastData = new(Object);

    public void RestoreState(object? state)
    {
        if (state is TransformData data)
            SetState(LastData = data);
        else
            Log.Error("The saved state is not a placement, and was passed over.", this);
    }

    public void SetState(TransformData data) => data.ApplyTo(Object);
}
