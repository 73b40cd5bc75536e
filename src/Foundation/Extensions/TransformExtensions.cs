/*
 * Computes directions from scene objects and changes chosen coordinates of their positions. Each
 * setter reads the vector, changes a copy and assigns the whole vector back, so the coordinates
 * not named keep their values. Setters with Local in the name work on LocalPosition, the others on
 * Position.
 */
namespace Quorvel.Foundation.Extensions;

/// <summary>Directions from an object, and edits of single coordinates.</summary>
public static partial class TransformExtensions
{
    public static Vector3 DirectionTo(this SceneObject source, SceneObject target) =>
        source.DirectionTo(target.Position);

    public static Vector3 DirectionTo(this SceneObject source, Vector3 target) => (target - source.Position).Normalized;

    public static void SetXPos(this SceneObject obj, float x) => obj.Position = obj.Position with { X = x };

    public static void SetYPos(this SceneObject obj, float y) => obj.Position = obj.Position with { Y = y };

    /// <summary>
    /// Takes X and Z from the other object and keeps this one's height: (1, 2, 3) moved to (7, 8,
    /// 9) ends at (7, 2, 9).
    /// </summary>
    public static void SetXZpos(this SceneObject obj, SceneObject other) =>
        obj.Position = other.Position with { Y = obj.Position.Y };

    public static void SetXPosLocal(this SceneObject obj, float x) =>
        obj.LocalPosition = obj.LocalPosition with { X = x };

    public static void SetYPosLocal(this SceneObject obj, float y) =>
        obj.LocalPosition = obj.LocalPosition with { Y = y };

    public static void SetZPosLocal(this SceneObject obj, float z) =>
        obj.LocalPosition = obj.LocalPosition with { Z = z };

    public static void SetXZPosLocal(this SceneObject obj, float x, float z) =>
        obj.LocalPosition = obj.LocalPosition with { X = x, Z = z };

    /// <summary>
    /// Copies the other's local numbers as they stand, without converting between parents.
    /// </summary>
    public static void SetXZPosLocal(this SceneObject obj, SceneObject other) =>
        obj.SetXZPosLocal(other.LocalPosition.X, other.LocalPosition.Z);

    public static Vector3 backward(this SceneObject obj) => -obj.Forward;

    public static Vector3 down(this SceneObject obj) => -obj.Up;

    public static Vector3 left(this SceneObject obj) => -obj.Right;
}
