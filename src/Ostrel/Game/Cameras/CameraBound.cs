using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.Game.Cameras;

/// <summary>Where the screen lies on the water.</summary>
public static class CameraBound
{
    public static Camera MainCamera => Camera.Main;
    public static Vector3 CameraCenter => GetWorldPosition(Screen.Size / 2);

    public static Vector3 GetWorldPosition(Vector2 screenPosition) => GetWorldPosition(MainCamera, screenPosition);

    /// <summary>A pixel above the horizon gives the water under the furthest point seen there.</summary>
    public static Vector3 GetWorldPosition(Camera camera, Vector2 screenPosition)
    {
        var ray = camera.ScreenRay(screenPosition);
        return ray.At(ray.Meets(WaterPlane.MathPlane(), out float distance) ? distance : camera.Far) with { Y = 0 };
    }

    public static float GetCameraViewDiameter() =>
        Vector3.Distance(GetWorldPosition(Vector2.Zero), GetWorldPosition(Screen.Size));
}
