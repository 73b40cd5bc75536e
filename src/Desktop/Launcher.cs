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
    private ContentException? _mistake;

    /// <summary>Returns when the game has ended and saved.</summary>
    /// <exception cref="ContentException">The game ended because its content is broken.</exception>
    public void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);

        var content = new ContentSource(ShippedGame.ContentFolder);
        WarmUp.Begin(folder.FullPath, content);
        var input = new InputDevice();
        using var window = new GameWindow(input);
        folder.StartLog();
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

        using var host = new GameHost(platform, ShippedGame.FirstScene);
        using var closing = _quit.Token.Register(() => host.Post(WindowEvent.Closed));
        if (sound is null)
            Log.Info("There is no sound card; the game is silent.");

        window.Play(host);
        if (_mistake is not null)
            throw _mistake;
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

    private void Note(LogEntry entry)
    {
        folder.WriteLog(entry);

        // Content loads when first needed, often inside a hook; to play on without it would strand the player.
        if (entry.Exception is ContentException mistake)
        {
            _mistake ??= mistake;
            _quit.Cancel();
        }
    }
}
