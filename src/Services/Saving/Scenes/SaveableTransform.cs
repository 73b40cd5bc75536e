namespace Quorvel.Services.Saving.Scenes;

/// <summary>Saves where its object is.</summary>
public sealed class SaveableTransform : SceneComponent, ISaveable
{
    public TransformData LastData { get; private set; }

    public object CaptureState() => LastData = new(Object);

    public void RestoreState(object? state) => SetState(LastData = (TransformData)state!);

    public void SetState(TransformData data) => data.ApplyTo(Object);
}
