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
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length + lines.Length > MaxBytes)
                File.Move(file.FullName, Path.Combine(folder, PreviousFileName), overwrite: true);

            File.AppendAllBytes(file.FullName, lines);
            _isDiskFailing = false;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            if (!_isDiskFailing)
                Log.Warning($"{FileName} could not be written; events are dropped until it can be: {error.Message}");

            _isDiskFailing = true;
        }
    }
}
