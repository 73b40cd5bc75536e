using System.Collections;
using System.Runtime.CompilerServices;

namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>Knows how each kind of record is stored.</summary>
public sealed class SurrogateSelector
{
    private readonly Dictionary<Type, SerializationSurrogate> _surrogates = [];

    public void AddSurrogate(SerializationSurrogate surrogate) => _surrogates[surrogate.Type] = surrogate;

    /// <summary>The surrogate that was added for the type, or else one over its saved fields.</summary>
    public SerializationSurrogate GetSurrogate(Type type)
    {
        if (!_surrogates.ContainsKey(type))
            AddSurrogate(IsRecord(type) ? new(type) : throw new NotSupportedException($"{type} has no binary form."));

        return _surrogates[type];
    }

    // The base library keeps its state private, so taking its types for records would silently save nothing.
    private static bool IsRecord(Type type) =>
        !type.IsAbstract
        && !type.IsAssignableTo(typeof(IEnumerable))
        && (type.Assembly != typeof(object).Assembly || type.IsAssignableTo(typeof(ITuple)));
}

/// <summary>Teaches a selector the maths types.</summary>
public static class SurrogateSelectorExtension
{
    public static void AddAllEngineSurrogate(this SurrogateSelector selector)
    {
        selector.AddSurrogate(new ColorSerializationSurrogate());
        selector.AddSurrogate(new QuaternionSerializationSurrogate());
        selector.AddSurrogate(new Vector2IntSerializationSurrogate());
        selector.AddSurrogate(new Vector2SerializationSurrogate());
        selector.AddSurrogate(new Vector3IntSerializationSurrogate());
        selector.AddSurrogate(new Vector3SerializationSurrogate());
        selector.AddSurrogate(new Vector4SerializationSurrogate());
    }
}
