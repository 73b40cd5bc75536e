using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine.Storage;

/// <summary>The preference store as it lies on disk: one JSON section for each kind of value.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int> Integers,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Texts)
{
    /// <summary>Reads the file. A missing one is empty; so is a damaged one, after it has been set aside.</summary>
    public static PreferenceFile Read(string path)
    {
        try
        {
            if (File.Exists(path))
                return Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskFailure(error))
        {
            SafeFile.SetAside(path, error.Message);
        }

        return Empty();
    }

    public static PreferenceFile Empty() => new([], [], []);

    public PreferenceFile Copy() => new(new(Integers), new(Floats), new(Texts));

    public void Write(string path) =>
        SafeFile.Replace(path, stream => JsonSerializer.Serialize(stream, this, PreferenceJson.Default.PreferenceFile));

    private static PreferenceFile Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceFile) is { } file
        && !file.Texts.ContainsValue(null!)
            ? file
            : throw new JsonException("A value is null.");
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
