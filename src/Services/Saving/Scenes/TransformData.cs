/*
 * Carries position, rotation and scale relative to the parent from an object to a save or asset
 * and back.
 */
namespace Quorvel.Services.Saving.Scenes;

/// <summary>An object's placement within its parent.</summary>
public record struct TransformData
{
    public Vector3 LocalPosition;
    public Quaternion LocalRotation;
    public Vector3 LocalScale;

    public TransformData(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (LocalPosition, LocalRotation, LocalScale) = (position, rotation, scale);

    public TransformData(SceneObject source) : this(source.LocalPosition, source.LocalRotation, source.LocalScale) { }

    /// <summary>
    /// A default value fails, since its quaternion has length zero. One NaN or infinite component
    /// spoils the whole sum, so a single test covers all three parts.
    /// </summary>
    public readonly bool IsSound => LocalRotation.LengthSquared() > 0
        && float.IsFinite(LocalPosition.LengthSquared() + LocalRotation.LengthSquared() + LocalScale.LengthSquared());

    public readonly void ApplyTo(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
}
