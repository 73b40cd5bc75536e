namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>The rules that writer and reader share. Each value is a tag byte followed by its content.</summary>
internal static class BinaryForm
{
    /// <summary>Deeper nesting is a cycle when writing and a hostile file when reading.</summary>
    public const int MaxDepth = 64;

    // Numbers, texts and dates are tagged with their TypeCode; these follow on.
    public const TypeCode Null = TypeCode.Empty;
    public const TypeCode Record = TypeCode.Object;
    public const TypeCode Sequence = (TypeCode)32;
    public const TypeCode Map = (TypeCode)33;

    public static TypeCode TagOf(Type type) =>
        Type.GetTypeCode(type) is not TypeCode.Object and var code ? code
        : type.IsSZArray || IsMadeFrom(type, typeof(List<>)) ? Sequence
        : IsMadeFrom(type, typeof(Dictionary<,>)) ? Map
        : Record;

    public static Type ElementOf(Type sequence) => sequence.GetElementType() ?? sequence.GenericTypeArguments[0];

    private static bool IsMadeFrom(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
