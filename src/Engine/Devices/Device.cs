namespace Quorvel.Engine.Devices;

/// <summary>What the game asks of the machine it runs on.</summary>
public static class Device
{
    private static readonly string[] _documentTypes = [".html", ".txt", ".pdf"];

    /// <summary>The version of this build, such as "1.0.0".</summary>
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The generation of the device's system. A desktop counts as newer than any phone.</summary>
    public static int ApiLevel { get; set; } = int.MaxValue;

    /// <summary>
    /// Shows a web page, or a document by its path in the content folder, in the player's browser. The system would
    /// run whatever it is handed, so anything else is refused with a warning.
    /// </summary>
    /// <returns>Whether a browser opened it, once that is known; false at once where there is none.</returns>
    public static Task<bool> OpenAddress(string address)
    {
        if ((AsWebPage(address) ?? AsDocument(address)) is { } allowed)
            return App.Platform.Browse?.Invoke(allowed) ?? Task.FromResult(false);

        Log.Warning($"'{address}' was not opened: it is neither a web address nor a document of the game.");
        return Task.FromResult(false);
    }

    private static Uri? AsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    private static Uri? AsDocument(string address)
    {
        string folder = Path.TrimEndingDirectorySeparator(App.Platform.Content.Folder) + Path.DirectorySeparatorChar;
        var file = new FileInfo(Path.Combine(folder, address));
        return file.FullName.StartsWith(folder, StringComparison.Ordinal) && file is { Exists: true, LinkTarget: null }
            && _documentTypes.Contains(file.Extension)
                ? new Uri(file.FullName)
                : null;
    }
}
