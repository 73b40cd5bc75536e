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

    /// <summary>
    /// Reads the file, or what waits beside it to take its place. A missing one is empty; a damaged one is set aside
    /// and gives what it can.
    /// </summary>
    /// <exception cref="UnreadException">The disk refused to read it, even when asked again, or to say what is there.</exception>
    public static PreferenceFile Read(string path, out bool wasDamaged)
    {
        // A folder in the file's place is in the way of what may wait beside it, which is then read as the file.
        wasDamaged = SafeFile.WhatIsAt(path) == SafeFile.Found.Folder;
        if (wasDamaged)
            Checkpoint.ClearTheWay(path);

        byte[] json;
        try
        {
            json = Checkpoint.ReadLatest(path);
        }
        catch (FileNotFoundException)
        {
            return Empty();
        }

        try
        {
            return Parse(json);
        }
        catch (JsonException error)
        {
            wasDamaged = true;
            Checkpoint.SetAside(path, error.Message);
            return Salvage(json);
        }
    }

    public static PreferenceFile Empty() => new([], [], []);

    public PreferenceFile Copy() => new(new(Integers), new(Floats), new(Texts));

    public void WriteTo(Stream stream) => JsonSerializer.Serialize(stream, this, PreferenceJson.Default.PreferenceFile);

    private static PreferenceFile Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceFile) is { } file
        && !file.Texts.ContainsValue(null!)
            ? file
            : throw new JsonException("A value is null.");

    /// <summary>
    /// One bad value need not cost all the others, nor a file cut short the values before the cut. A section may be
    /// missing, and a value that the file ends on may itself be cut short, so it is left out.
    /// </summary>
    private static PreferenceFile Salvage(byte[] json)
    {
        var salvaged = Empty();
        var format = PreferenceJson.Default;
        var reader = new Utf8JsonReader(json, isFinalBlock: false, state: default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return salvaged;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string section = reader.GetString()!;
                bool isWhole = section switch
                {
                    "integers" => Salvage(ref reader, salvaged.Integers, format.Int32),
                    "floats" => Salvage(ref reader, salvaged.Floats, format.Single),
                    "texts" => Salvage(ref reader, salvaged.Texts, format.String),
                    _ => reader.Read() && reader.TrySkip(),
                };
                if (!isWhole)
                    break;
            }
        }
        catch (JsonException)
        {
            // The file breaks off here; what came before the break is kept.
        }

        return salvaged;
    }

    /// <returns>Whether the section was read to its end.</returns>
    private static bool Salvage<T>(ref Utf8JsonReader reader, Dictionary<string, T> values, JsonTypeInfo<T> kind)
    {
        if (!reader.Read())
            return false;
        if (reader.TokenType != JsonTokenType.StartObject)
            return reader.TrySkip();

        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.EndObject)
                return true;

            string key = reader.GetString()!;
            if (!reader.Read())
                return false;

            var value = reader;
            try
            {
                if (JsonSerializer.Deserialize(ref value, kind) is { } read)
                    values[key] = read;
            }
            catch (JsonException)
            {
                // It is still in the file that was set aside.
            }

            if (!reader.TrySkip())
                return false;
        }

        return false;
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
