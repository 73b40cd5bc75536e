using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;

namespace Quorvel.Services.Selection;

/// <summary>Supplies the ray that a selection follows.</summary>
public interface IRayProvider
{
    Ray CreateRay();
}

/// <summary>Points from a camera, by default the main one, through the pointer.</summary>
public sealed class MouseScreenRayProvider : SceneComponent, IRayProvider
{
    private const float GizmoLength = 100;

    [Designer] private Camera? _camera;

    public Ray CreateRay() => (_camera ?? Camera.Main).ScreenRay(Pointer.Position);

    protected override void DrawGizmos()
    {
        var ray = CreateRay();
        Gizmos.Line(ray.Origin, ray.At(GizmoLength), Color.Red);
    }
}
