using Quorvel.Engine.Physics;

namespace Quorvel.Services.Selection;

/// <summary>Picks the first thing the ray hits, if that has the right tag.</summary>
public sealed class RayCastBasedTagSelector : SceneComponent, ISelector
{
    [Designer] private string _selectableTag = "Selectable";

    private SceneObject? _selection;

    public void Check(Ray ray) =>
        _selection = PhysicsWorld.Raycast(ray, out var hit) && hit.Object.Tag == _selectableTag ? hit.Object : null;

    public SceneObject? GetSelection() => _selection;
}
