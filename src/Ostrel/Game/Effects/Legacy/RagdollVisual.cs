namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>The looks that a ragdoll can take.</summary>
public sealed class RagdollVisual
{
    public bool NeedSetVisual = true;

    public List<RagdollVisualContainer> VisualContainers =
        [new() { VisualType = RagdollVisualType.Visual1 }, new() { VisualType = RagdollVisualType.Visual2 }];
}

/// <summary>One look of a ragdoll, and the object that shows it.</summary>
public sealed class RagdollVisualContainer
{
    public RagdollVisualType VisualType;
    public SceneObject? VisualObject;
}

/// <summary>Tells a ragdoll's looks apart.</summary>
public enum RagdollVisualType { Visual1, Visual2 }
