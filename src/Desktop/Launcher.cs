using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvel.Engine.Input;
using Quorvel.Engine.Storage;

namespace Quorvel.Desktop;

/// <summary>Puts the shipped game together with this machine's window, sound card, browser and signals.</summary>
internal sealed class Launcher(DataFolder folder)
{
    private readonly CancellationTokenSource _quit = new();
    private readonly Lock _heldLock = new();
    private List<LogEntry>? _held = [];
    private ContentException? _mistake;

    /// <summary>Returns when the game has ended and saved.</summary>
    /// <exception cref="ContentException">The game ended, or never began, because its content is broken.</exception>
    public void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);

        var content = new ContentSource(ShippedGame.ContentFolder);
        WarmUp.Begin(folder.FullPath, content);
        var input = new InputDevice();
        using var sound = SoundOutput.TryOpen();
        var platform = new Platform
        {
            Assemblies = ShippedGame.Assemblies,
            Content = content,
            DataDirectory = folder.FullPath,
            Input = input,
            Mixer = sound?.Mixer,
            Browse = Browse,
            Logged = Note,
        };

        using var host = Start(platform);
        using var window = Open(host, input);
        StartLog();
        using var closing = _quit.Token.Register(() => host.Post(WindowEvent.Closed));
        if (sound is null)
            Log.Info("There is no sound card; the game is silent.");

        window.Play(host);
        ThrowIfBroken();
    }

    /// <summary>
    /// Starts the game once every content file has been read, so that a mistake in any of them ends it before its
    /// first frame, whatever the saves would have it load later.
    /// </summary>
    /// <exception cref="ContentException">The first mistake, which names its file and line.</exception>
    internal static GameHost Start(Platform platform)
    {
        GameHost? host = null;
        try
        {
            host = new GameHost(platform, ShippedGame.FirstScene);
            foreach (string path in platform.Content.Paths)
                ContentLibrary.Check(path);

            return host;
        }
        catch
        {
            Refuse(host);
            throw;
        }
    }

    /// <summary>
    /// Ends a launch before its first frame as though it had never run: what its start-up hooks changed is not
    /// written, and the data folder gains only the line that says why.
    /// </summary>
    private static void Refuse(GameHost? host)
    {
        host?.Abandon();
        WarmUp.Forget();
    }

    private static Task<bool> Browse(Uri address)
    {
        try
        {
            var opener = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return opener is null ? Task.FromResult(true) : Outcome(opener);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser would open {address}: {error.Message}");
            return Task.FromResult(false);
        }
    }

    // The system's opener may find no browser only after it has started, and then it ends with a failure.
    private static async Task<bool> Outcome(Process opener)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
    }

    private void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _quit.Cancel();
    }

    /// <summary>Opens the window on a game that no start-up hook has found broken.</summary>
    private GameWindow Open(GameHost host, InputDevice input)
    {
        try
        {
            ThrowIfBroken();
            return new GameWindow(input);
        }
        catch
        {
            Refuse(host);
            throw;
        }
    }

    private void ThrowIfBroken()
    {
        if (_mistake is not null)
            throw _mistake;
    }

    /// <summary>Empties the last run's log once the window is open, and writes there what was held till then.</summary>
    private void StartLog()
    {
        lock (_heldLock)
        {
            folder.StartLog();
            _held?.ForEach(folder.WriteLog);
            _held = null;
        }
    }

    private void Note(LogEntry entry)
    {
        // A hook may meet a mistake before the launch has read everything, and to play on would strand the player.
        // The refusal says it in one line, in the log too, and the place in the content says more than a stack would.
        if (entry.Exception is ContentException mistake)
        {
            _mistake ??= mistake;
            _quit.Cancel();
            return;
        }

        lock (_heldLock)
        {
            if (_held is not null)
                _held.Add(entry);
            else
                folder.WriteLog(entry);
        }
    }
}
