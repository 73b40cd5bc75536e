namespace Quorvel.Engine.Physics;

/// <summary>A contact with another solid collider. Its points hold only while the hook runs.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Points">Where the two touch, in the world.</param>
public readonly record struct Collision(Collider Other, Vector3 Normal, IReadOnlyList<Vector3> Points);
