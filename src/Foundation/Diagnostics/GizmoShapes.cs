using Quorvel.Engine.Rendering;

namespace Quorvel.Foundation.Diagnostics;

/// <summary>A wire box, with a line that shows which way the object faces.</summary>
public sealed class GizmosCube : IDrawingGizmo
{
    public Color GizmosColor;
    public Vector3 GizmosSize;

    public void Draw(SceneObject at)
    {
        Gizmos.WireBox(at.Position, GizmosSize, GizmosColor);
        Gizmos.Line(at.Position, at.Position + at.Forward * (2 * GizmosSize.Z), GizmosColor);
    }
}

/// <summary>A solid ball.</summary>
public sealed class GizmosSphere : IDrawingGizmo
{
    public float Radius = 0.1f;
    public Color GizmosColor = Color.Red;

    public void Draw(SceneObject at) => Gizmos.Sphere(at.Position, Radius, GizmosColor);
}
