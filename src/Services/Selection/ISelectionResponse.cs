namespace Quorvel.Services.Selection;

/// <summary>Marks the selected object.</summary>
public interface ISelectionResponse
{
    void OnSelect(SceneObject selection);

    void OnDeselect(SceneObject selection);
}

/// <summary>Says in the log what is selected.</summary>
public sealed class DebugSelectionResponse : SceneComponent, ISelectionResponse
{
    public void OnSelect(SceneObject selection) => Log.Info($"{selection.Name} selected");

    public void OnDeselect(SceneObject selection) => Log.Info($"{selection.Name} deselected");
}
