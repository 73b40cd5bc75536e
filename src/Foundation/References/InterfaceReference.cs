namespace Quorvel.Foundation.References;

/// <summary>A component or asset seen through an interface. Once that is destroyed, it reads as none.</summary>
public class InterfaceReference<TInterface, UObject> : ISelfReading
    where TInterface : class
    where UObject : EngineObject
{
    public InterfaceReference()
    {
    }

    public InterfaceReference(UObject? target) => UnderlyingValue = target;

    public InterfaceReference(TInterface? @interface) => Value = @interface;

    /// <summary>Setting anything that is not a <typeparamref name="UObject"/> empties the reference.</summary>
    public TInterface? Value
    {
        get => UnderlyingValue.IfLive() as TInterface;
        set => UnderlyingValue = value as UObject;
    }

    [Shorthand] public UObject? UnderlyingValue { get; set; }

    // Read as the interface, so that the path of an object picks its component that has it.
    void ISelfReading.Read(ContentNode node) => UnderlyingValue = node.As<TInterface>() as UObject
        ?? throw node.Error($"a reference to a {typeof(UObject).Name} is expected");
}

/// <summary>A reference to any component or asset that has the interface.</summary>
public sealed class InterfaceReference<TInterface> : InterfaceReference<TInterface, EngineObject>
    where TInterface : class;
