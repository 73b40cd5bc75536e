namespace Quorvel.Foundation.References;

/// <summary>A named holder of an interface reference; content writes it as the plain reference.</summary>
public abstract class InterfaceSerializable<T> where T : class
{
    [Shorthand] public InterfaceReference<T> View { get; private set; } = new();

    public T? Value => View.Value;

    /// <summary>Makes a new reference, so whoever shares the old one keeps the old value.</summary>
    public void SetValue(T? value) => View = new InterfaceReference<T> { Value = value };
}
