using System.Text;
using static System.Environment;

namespace Quorvel.Engine.Storage;

/// <summary>The folder of all that is kept between runs, held by one game at a time, and the log in it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "log.txt";

    private const string LockName = "game.lock";
    private const int LongestLog = 4 << 20;

    private readonly Lock _logLock = new();
    private readonly FileStream _claim;
    private readonly FileStream _log;

    /// <summary>Makes the folder if need be and claims it. A killed game leaves no claim behind.</summary>
    /// <exception cref="DataFolderException">It cannot be written to, or another game has it.</exception>
    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
            _claim = Claim(Path.Combine(FullPath, LockName));

            // The last run's log stays until this one is under way, so that a launch that fails can say why in it.
            string log = Path.Combine(FullPath, LogName);
            _log = new FileStream(log, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _log.Seek(0, SeekOrigin.End);

            // Saving replaces files, which needs more than the right to change one.
            File.Create(log + SafeFile.PartialSuffix, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            _claim?.Dispose();
            _log?.Dispose();
            throw new DataFolderException($"The data folder {FullPath} cannot be written to: {error.Message}");
        }
    }

    public string FullPath { get; }

    /// <summary>Where the platform keeps a program's data for this user.</summary>
    public static string PerUser(string name) =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), name);

    /// <summary>Empties the log of the runs before, once this one is under way.</summary>
    public void StartLog()
    {
        lock (_logLock)
            _log.SetLength(0);
    }

    /// <summary>Adds a line to the log file, which starts over when it has grown long. Safe on any thread.</summary>
    public void WriteLog(LogEntry entry)
    {
        lock (_logLock)
        {
            try
            {
                if (_log.Position > LongestLog)
                    _log.SetLength(0);

                _log.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss} {entry}\n"));
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                // There is nowhere left to say that the log cannot be written, and play matters more.
            }
        }
    }

    public void Dispose()
    {
        lock (_logLock)
            _log.Dispose();

        _claim.Dispose();
    }

    private FileStream Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderException($"Another game is already running on the data folder {FullPath}.");
        }
    }
}

/// <summary>The data folder cannot be used. The message is one line for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
