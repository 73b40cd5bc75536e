using Quorvel.Engine.Storage;

namespace Quorvel.Desktop;

/// <summary>The command line, and the one line and exit code for each way in which the game cannot run.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static string UsualDataFolder => DataFolder.PerUser(ShippedGame.Title);

    private static string Help => $"""
        {ShippedGame.Title}: sail, saw islands into blocks, sell them, and fight your way to the next sea.

        Options:
          --data-dir DIR  Keep saves and the log in DIR instead of {UsualDataFolder}
          --help          Show this text
        """;

    private static DataFolder? _folder;
    private static string? _refusal;

    /// <summary>Says why on the console, and also in the log once the data folder is open.</summary>
    public static int Fail(string reason, int exitCode = Failed)
    {
        string line = reason.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);
        _folder?.WriteLog(new LogEntry(LogLevel.Error, line, null));
        if (exitCode == Failed)
            _refusal = line;

        return exitCode;
    }

    private static int Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Help);
            return 0;
        }

        int exitCode = args switch
        {
            [] => Play(UsualDataFolder),
            ["--data-dir", { Length: > 0 } folder] => Play(folder),
            _ => Fail($"'{string.Join(' ', args)}' was not understood; --help lists the options.", Misused),
        };

        // Started from an icon, the player has no terminal to read. The folder is let go first, so that the window
        // does not hold it. One who typed a command line that was not understood reads the answer where they typed.
        if (_refusal is not null)
            RefusalWindow.Show(_refusal);

        return exitCode;
    }

    private static int Play(string dataFolder)
    {
        try
        {
            _folder = new DataFolder(dataFolder);
        }
        catch (DataFolderException refusal)
        {
            return Fail(refusal.Message);
        }

        using (_folder)
        {
            try
            {
                new Launcher(_folder).Play();
                return 0;
            }
            catch (DataFolderException refusal)
            {
                return Fail(refusal.Message);
            }
            catch (ContentException mistake)
            {
                return Fail($"The game's content is broken: {mistake.Message}");
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                return Fail(error.Message);
            }
        }
    }
}
