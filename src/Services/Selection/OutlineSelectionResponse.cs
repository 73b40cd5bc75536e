using Quorvel.Engine.Rendering;

namespace Quorvel.Services.Selection;

/// <summary>Outlines the selected object, if it has an <see cref="OutlineSaver"/>.</summary>
public sealed class OutlineSelectionResponse : SceneComponent, ISelectionResponse
{
    public void OnSelect(SceneObject selection) => selection.Get<OutlineSaver>()?.Outline.Enabled = true;

    public void OnDeselect(SceneObject selection) => selection.Get<OutlineSaver>()?.Outline.Enabled = false;
}

/// <summary>Knows its object's outline, and keeps it off until the object is selected.</summary>
public sealed class OutlineSaver : SceneComponent
{
    [Designer] private Outline? _outline;

    public Outline Outline => _outline ??= Object.GetInChildren<Outline>()
        ?? throw new InvalidOperationException($"{Object} has no outline.");

    protected override void FirstFrame() => Outline.Enabled = false;
}
