namespace Quorvel.Foundation.References.Samples;

/// <summary>The interface that the reference samples are about.</summary>
public interface IInteractable
{
    void Interact();
}

/// <summary>An asset behind an interface reference.</summary>
public sealed class InteractableAsset : DataAsset, IInteractable
{
    public void Interact() => Log.Info($"Interacted with asset: {Name}");
}

/// <summary>A component behind an interface reference.</summary>
public sealed class InteractableComponent : SceneComponent, IInteractable
{
    [Designer] public string DebugText { get; set; } = "";

    public void Interact() => Log.Info($"Interacted with component: {Name}");
}
