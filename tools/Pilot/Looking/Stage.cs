using Quorvel.Engine.Cameras;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Pilot.Looking;

/// <summary>
/// Gives something that is pictured on its own what it lacks: a place to stand, a sea, a point of view, and the canvas
/// that the game scene holds for the markers of buildings and raiders.
/// </summary>
internal static class Stage
{
    private const float Margin = 1.15f;

    /// <summary>The canvas that markers look for by its name, made before anything that has a marker appears.</summary>
    public static void AddWaypointCanvas() =>
        Template.Copy(Template.Load("Waypoints/Canvas")).Name = "Waypoints";

    public static void Place(BlockModel model)
    {
        var stand = new SceneObject(model.Name) { Position = Vector3.Down * MathF.Min(model.Mesh.Bounds.Min.Y, 0) };
        stand.Add<ModelRenderer>().Mesh = model.Mesh;
    }

    public static void Place(SceneObject template)
    {
        bool needsCanvas = template.GetInChildren<Canvas>(includeInactive: true) is null
            && template.GetInChildren<UIVisual>(includeInactive: true) is not null;
        var canvas = needsCanvas ? new SceneObject("Canvas").Add<Canvas>(added => added.Order = int.MaxValue) : null;
        Template.Copy(template, canvas?.Object).SetActive(true);
    }

    /// <summary>Backs the camera away until it sees every renderer.</summary>
    public static void FrameAll(Camera camera, Quaternion rotation)
    {
        if (SceneDirector.Find<Sea>() is null)
            new SceneObject("Sea") { Position = Vector3.Down * 0.01f }.Add<Sea>();

        var all = SceneDirector.FindAll<Renderer>().Select(renderer => renderer.VisibleBounds).OfType<Bounds>()
            .DefaultIfEmpty(new Bounds(Vector3.Zero, Vector3.One)).Aggregate((a, b) => a.Including(b));
        var seen = all.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Extents;
        var distances = seen.AsVector2() * Margin / camera.View.Spread;
        float distance = MathF.Max(MathF.Max(distances.X, distances.Y), seen.Z + 1) + seen.Z / 2;

        SceneDirector.FindAll<VirtualCamera>().ForEach(rival => rival.Enabled = false);
        camera.Object.Rotation = rotation;
        camera.Object.Position = all.Center - camera.Object.Forward * distance;
        camera.Far = MathF.Max(camera.Far, distance * 5);
        Fog.IsEnabled = false;
    }
}
