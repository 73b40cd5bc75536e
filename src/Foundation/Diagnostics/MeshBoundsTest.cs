using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Foundation.Diagnostics;

/// <summary>Marks a pressed model's edges on both sides of the press: along x, and the next time along z.</summary>
public sealed class MeshBoundsTest : SceneComponent
{
    private const float MarkerSize = 0.15f;

    private SceneObject _marker1 = null!, _marker2 = null!;
    private bool _isAlongZ;

    protected override void FirstFrame() => (_marker1, _marker2) = (NewMarker("Marker 1"), NewMarker("Marker 2"));

    protected override void EveryFrame()
    {
        if (!Pointer.WasPressed)
            return;

        if (PhysicsWorld.Raycast(Camera.Main.ScreenRay(Pointer.Position), out var hit)
            && hit.Object.Get<ModelRenderer>()?.Mesh is { } mesh)
            Mark(hit, mesh.Bounds.Extents);

        _isAlongZ = !_isAlongZ;
    }

    private static SceneObject NewMarker(string name) =>
        new SceneObject(name) { LocalScale = new Vector3(MarkerSize) }.Add<CubeRenderer>().Object;

    private void Mark(CastHit hit, Vector3 extents)
    {
        int axis = _isAlongZ ? 2 : 0;
        var pressed = hit.Object.ToLocal(hit.Point);
        _marker1.Position = hit.Object.ToWorld(pressed.WithAxis(axis, -extents[axis]));
        _marker2.Position = hit.Object.ToWorld(pressed.WithAxis(axis, extents[axis]));
        Log.Info($"Distance 1: {Vector3.Distance(_marker1.Position, hit.Point)}");
        Log.Info($"Distance 2: {Vector3.Distance(_marker2.Position, hit.Point)}");
    }
}
