namespace Quorvel.Foundation.References.Legacy;

/// <summary>Shows a field whose class is picked from those that have an interface.</summary>
public sealed class TypePickerExample : SceneComponent
{
    [Designer, TypePicker(typeof(ISerializable))]
    public ISerializable? SerializableReference { get; private set; }

    /// <summary>What the field accepts.</summary>
    public interface ISerializable;

    /// <summary>One choice.</summary>
    public sealed class A : ISerializable;

    /// <summary>The other choice.</summary>
    public sealed class B : ISerializable;
}
