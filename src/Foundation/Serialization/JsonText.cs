using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Foundation.Serialization;

/// <summary>Turns values into JSON and back: a record is an object of its saved fields, an enum a number.</summary>
public static class JsonText
{
    // Flags, and the small numbers that counts, levels and cells are, are what saves hold most of. Each has a box
    // kept for it, so that writing one allocates nothing.
    private static readonly object _true = true, _false = false;
    private static readonly object[] _smallNumbers = [.. Enumerable.Range(0, 256).Select(number => (object)number)];

    // Reads every record, and writes those that are classes.
    private static readonly JsonSerializerOptions _plain = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapSavedFields } },
    };

    private static readonly JsonSerializerOptions _options = new(_plain) { Converters = { new StructRecords() } };

    public static string Write(object? value) => System.Text.Json.JsonSerializer.Serialize(value, _options);

    /// <summary>Writes the JSON as UTF-8.</summary>
    public static void Write(Stream stream, object? value) =>
        System.Text.Json.JsonSerializer.Serialize(stream, value, value?.GetType() ?? typeof(object), _options);

    /// <exception cref="JsonException">The text is not the JSON of such a value.</exception>
    public static T? Read<T>(string text) => (T?)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) =>
        System.Text.Json.JsonSerializer.Deserialize(text, type, _options);

    private static void MapSavedFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(info.Type) is not null)
            return;

        info.CreateObject = () => SavedField.NewRecord(info.Type);
        info.Properties.Clear();
        foreach (var (name, field) in SavedField.Of(info.Type))
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, name);
            property.Get = GetterOf(field);
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
    }

    /// <summary>
    /// Reads the field as compiled code would. A reference comes as it is, and a flag or a small number as the box kept
    /// for it; other values are boxed, which the serializer unboxes at once.
    /// </summary>
    private static Func<object, object?> GetterOf(FieldInfo field)
    {
        var record = Expression.Parameter(typeof(object));
        var owner = field.DeclaringType!;
        var value = Expression.Field(
            owner.IsValueType ? Expression.Unbox(record, owner) : Expression.Convert(record, owner), field);
        Expression read = field.FieldType == typeof(bool) ? Expression.Condition(value, Kept(_true), Kept(_false))
            : field.FieldType == typeof(int) ? Expression.Call(((Func<int, object>)BoxOf).Method, value)
            : Expression.Convert(value, typeof(object));
        return Expression.Lambda<Func<object, object?>>(read, record).Compile();

        static ConstantExpression Kept(object box) => Expression.Constant(box, typeof(object));
    }

    /// <summary>
    /// Writes a record that is a struct field by field, as the plain options would but without boxing it once for
    /// each: the pieces of a level are thousands of them. It reads as the plain options do.
    /// </summary>
    private sealed class StructRecords : JsonConverterFactory
    {
        public override bool CanConvert(Type type) =>
            type.IsValueType && _plain.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object };

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(StructRecord<>).MakeGenericType(type))!;
    }

    private sealed class StructRecord<T> : JsonConverter<T> where T : struct
    {
        private readonly (JsonEncodedText Name, Action<Utf8JsonWriter, T, JsonSerializerOptions> Write)[] _fields =
            [.. SavedField.Of(typeof(T)).Select(field => (JsonEncodedText.Encode(field.Name), WriterOf(field.Field)))];

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            System.Text.Json.JsonSerializer.Deserialize<T>(ref reader, _plain);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (name, write) in _fields)
            {
                writer.WritePropertyName(name);
                write(writer, value, options);
            }

            writer.WriteEndObject();
        }

        // Serializes the field as a value of its own type, which boxes nothing that is not boxed anyway.
        private static Action<Utf8JsonWriter, T, JsonSerializerOptions> WriterOf(FieldInfo field)
        {
            var (writer, record, options) = (Expression.Parameter(typeof(Utf8JsonWriter)),
                Expression.Parameter(typeof(T)), Expression.Parameter(typeof(JsonSerializerOptions)));
            var serialize = typeof(System.Text.Json.JsonSerializer).GetMethods()
                .Single(method => method is { Name: "Serialize", IsGenericMethod: true }
                    && method.GetParameters().Select(parameter => parameter.ParameterType.Name)
                        .SequenceEqual([nameof(Utf8JsonWriter), "TValue", nameof(JsonSerializerOptions)]))
                .MakeGenericMethod(field.FieldType);
            var call = Expression.Call(serialize, writer, Expression.Field(record, field), options);
            return Expression.Lambda<Action<Utf8JsonWriter, T, JsonSerializerOptions>>(call, writer, record, options)
                .Compile();
        }
    }

    private static object BoxOf(int number) => (uint)number < _smallNumbers.Length ? _smallNumbers[number] : number;
}
