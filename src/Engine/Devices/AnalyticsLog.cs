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

    // How each line begins, as the time is put first.
    private static readonly byte[] _lineStart = "{\"time\":"u8.ToArray();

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
            if (!_isChecked)
                Check(path);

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

    /// <summary>
    /// Makes the file on disk fit for the next line, once a run. A power cut can tear the last line, and leave zeros
    /// past it where the file system had made room: that tail is cut off, and every whole event before it kept. Only
    /// a file that is no event log at all is set aside.
    /// </summary>
    private static void Check(string path)
    {
        switch (SafeFile.WhatIsAt(path))
        {
            case SafeFile.Found.Nothing:
                return;
            case SafeFile.Found.Folder:
                SafeFile.SetAside(path, "it is a folder, not a file");
                return;
        }

        byte[] text = SafeFile.Read(path);
        if (WholeLengthOf(text) is not { } whole)
        {
            SafeFile.SetAside(path, "its last line is not a whole event");
            return;
        }

        if (whole == text.Length)
            return;

        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read))
            file.SetLength(whole);
        Log.Info($"{FileName} ended in a line that was cut off, which was dropped.");
    }

    /// <summary>
    /// How much of the text is whole events, each on its line, when all after them is a line cut off or zeros; none
    /// when it is no event log. An empty file is a log of no events.
    /// </summary>
    private static int? WholeLengthOf(ReadOnlySpan<byte> text)
    {
        var kept = text.TrimEnd((byte)0);
        int whole = kept.LastIndexOf((byte)'\n') + 1;
        var torn = kept[whole..];

        // Every line the log writes begins the same way, so a cut one does too.
        if (!torn.IsEmpty && !(torn.StartsWith(_lineStart) || _lineStart.AsSpan().StartsWith(torn)))
            return null;
        if (whole == 0)
            return 0;

        var lines = kept[..(whole - 1)];
        try
        {
            using var last = JsonDocument.Parse(lines[(lines.LastIndexOf((byte)'\n') + 1)..].ToArray());
            return last.RootElement is { ValueKind: JsonValueKind.Object } line && line.TryGetProperty("kind", out _)
                ? whole
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
