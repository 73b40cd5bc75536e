/*
 * Declares five references to interactable things and, when created, calls Interact through the
 * three single ones; the array and the list are only declared.
 */
namespace Quorvel.Foundation.References.Samples;

/// <summary>Shows each way to refer to something by its interface.</summary>
public sealed class InteractableTest : SceneComponent
{
    /// <summary>
    /// The property's type does not promise the interface, so WhenCreated has to cast.
    /// </summary>
    [Designer, RequireInterface(typeof(IInteractable))]
    public SceneComponent ReferenceWithAttribute { get; set; } = null!;

    [Designer] public InterfaceReference<IInteractable> InterfaceReference { get; set; } = null!;

    [Designer]
    public InterfaceReference<IInteractable, DataAsset> InterfaceReferenceWithConstraint { get; set; } = null!;

    [Designer, RequireInterface(typeof(IInteractable))]
    public SceneComponent[] ReferenceWithAttributeArray { get; set; } = [];

    [Designer, RequireInterface(typeof(IInteractable))]
    public List<EngineObject> ReferenceWithAttributeList { get; set; } = [];

    protected override void WhenCreated()
    {
        ((IInteractable)ReferenceWithAttribute).Interact();
        // Value is null for a destroyed target, and the call is then skipped.
        InterfaceReference.Value?.Interact();
        InterfaceReferenceWithConstraint.Value?.Interact();
    }
}
