namespace Quorvel.Foundation.Diagnostics;

/// <summary>A shape for the debug layer.</summary>
public interface IDrawingGizmo
{
    void Draw(SceneObject at);
}

/// <summary>Draws a shape of the designer's choice at its object, in the debug layer.</summary>
public sealed class GizmoDrawing : SceneComponent
{
    /// <summary>Each flag switches off the pass that it is named after.</summary>
    [Flags]
    public enum ExecutionMode
    {
        None = 0,
        AlwaysDraw = 1,
        SelectedDraw = 2,
    }

    [Designer] public IDrawingGizmo? Gizmo { get; set; }
    [Designer] public ExecutionMode Mode { get; set; }

    /// <summary>Whether the object takes part in the pass for selected objects.</summary>
    [Designer] public bool IsSelected { get; set; }

    protected override void DrawGizmos()
    {
        if (!Mode.HasFlag(ExecutionMode.AlwaysDraw) || (IsSelected && !Mode.HasFlag(ExecutionMode.SelectedDraw)))
            Gizmo?.Draw(Object);
    }
}
