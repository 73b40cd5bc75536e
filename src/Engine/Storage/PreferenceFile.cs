using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Engine.Storage;

/// <summary>The preference store as it lies on disk: one JSON section for each kind of value.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int> Integers,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Texts)
{
    [JsonIgnore]
    public int Count => Integers.Count + Floats.Count + Texts.Count;

    /// <summary>Reads the file. A missing one is empty; a damaged one is set aside and gives what it can.</summary>
    public static PreferenceFile Read(string path, out bool wasDamaged)
    {
        wasDamaged = false;
        byte[] json = [];
        try
        {
            return File.Exists(path) ? Parse(json = File.ReadAllBytes(path)) : Empty();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskFailure(error))
        {
            wasDamaged = true;
            SafeFile.SetAside(path, error.Message);
            return Salvage(json);
        }
    }

    public static PreferenceFile Empty() => new([], [], []);

    public PreferenceFile Copy() => new(new(Integers), new(Floats), new(Texts));

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceFile);

    private static PreferenceFile Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceFile) is { } file
        && !file.Texts.ContainsValue(null!)
            ? file
            : throw new JsonException("A value is null.");

    /// <summary>One bad value need not cost all the others, as long as the file around it is whole.</summary>
    private static PreferenceFile Salvage(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var (root, format) = (document.RootElement, PreferenceJson.Default);
            return new(
                Salvage(root.GetProperty("integers"), format.Int32),
                Salvage(root.GetProperty("floats"), format.Single),
                Salvage(root.GetProperty("texts"), format.String));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return Empty();
        }
    }

    private static Dictionary<string, T> Salvage<T>(JsonElement section, JsonTypeInfo<T> kind)
    {
        Dictionary<string, T> values = [];
        foreach (var entry in section.EnumerateObject())
        {
            try
            {
                if (entry.Value.Deserialize(kind) is { } value)
                    values[entry.Name] = value;
            }
            catch (JsonException)
            {
                // It is still in the file that was set aside.
            }
        }

        return values;
    }
}

/// <summary>The file's JSON mapping, generated at build time so that launch does not wait for reflection.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[ProcessWide]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
