using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Devices;

/// <summary>The analytics service: one JSON object a line in the data folder. Nothing leaves the machine.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Where a full file goes, in place of the one that went there before.</summary>
    public const string PreviousFileName = "analytics.1.jsonl";

    public const int MaxBytes = 5 * 1024 * 1024;

    [ProcessWide]
    private static readonly JsonSerializerOptions _format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly List<string> _unwritten = [];
    private static Task? _write;
    private static bool _isDiskFailing;
    private static bool _isChecked;

    /// <summary>Queues a line of the time, the kind of event, and the public properties of its details.</summary>
    public static void Send(string kind, object details)
    {
        var line = (JsonObject)JsonSerializer.SerializeToNode(details, _format)!;
        line.Insert(0, "time", App.Platform.WallClock.GetUtcNow());
        line.Insert(1, "kind", kind);
        _unwritten.Add(line.ToJsonString(_format) + '\n');
    }

    /// <summary>Writes every queued line before it returns.</summary>
    public static void Flush()
    {
        _write?.Wait();
        WriteIfDue();
        _write?.Wait();
    }

    /// <summary>Loses the lines not yet written, as a kill would; one being written still lands whole.</summary>
    internal static void Abandon()
    {
        _write?.Wait();
        _unwritten.Clear();
    }

    internal static void WriteIfDue()
    {
        if (_unwritten.Count > 0 && _write is not { IsCompleted: false })
            StartWrite();
    }

    private static void StartWrite()
    {
        string folder = App.Platform.DataDirectory;
        string lines = string.Concat(_unwritten);
        _unwritten.Clear();
        _write = Task.Run(() => Append(folder, Encoding.UTF8.GetBytes(lines)));
    }

    private static void Append(string folder, byte[] lines)
    {
        try
        {
            string path = Path.Combine(folder, FileName);
            if (!_isChecked && Directory.Exists(path))
                SafeFile.SetAside(path, "it is a folder, not a file");
            else if (!_isChecked && File.Exists(path) && !EndsInAnEvent(File.ReadAllBytes(path)))
                SafeFile.SetAside(path, "its last line is not a whole event");

            _isChecked = true;
            var file = new FileInfo(path);
            if (file.Exists && file.Length + lines.Length > MaxBytes)
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

            AppendWholly(path, lines);
            _isDiskFailing = false;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            if (!_isDiskFailing)
                Log.Warning($"{FileName} could not be written; events are dropped until it can be: {error.Message}");

            _isDiskFailing = true;
        }
    }

    private static void AppendWholly(string path, byte[] lines)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        long length = file.Length;
        try
        {
            file.Write(lines);
        }
        catch (IOException)
        {
            // A disk that fills up takes part of a line.
            file.SetLength(length);
            throw;
        }
    }

    /// <summary>Anything else would spoil the line that is added next. An empty file is a log of no events.</summary>
    private static bool EndsInAnEvent(ReadOnlySpan<byte> text)
    {
        if (text is not [.. var lines, (byte)'\n'])
            return text.IsEmpty;

        try
        {
            using var last = JsonDocument.Parse(lines[(lines.LastIndexOf((byte)'\n') + 1)..].ToArray());
            return last.RootElement is { ValueKind: JsonValueKind.Object } line && line.TryGetProperty("kind", out _);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
