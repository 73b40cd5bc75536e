namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>Marks the object that holds a ragdoll's looks.</summary>
public sealed class RagdollVisuals : SceneComponent;

/// <summary>Marks the object that loads a level.</summary>
public sealed class LevelLoader : SceneComponent;

/// <summary>Marks an object that may be pooled.</summary>
public sealed class PoolableObject : SceneComponent;

/// <summary>An empty holder for the enumerations of the user interface.</summary>
public sealed class UIEnums;

/// <summary>An empty class to try things on.</summary>
public sealed class Test;
