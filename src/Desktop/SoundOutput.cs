using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvel.Engine.Audio;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// Plays the mixer on the sound card. Its own thread pulls the samples, so a long frame leaves no gap.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private static readonly SoundMixer _mixer = new();

    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundMixer.SampleRate, sampleSize: 32, channels: 1);

    private SoundOutput()
    {
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public SoundMixer Mixer => _mixer;

    /// <returns>None when the machine has no sound card.</returns>
    public static SoundOutput? TryOpen()
    {
        HushAlsa();

        // Whether there is a card or not is the game's to say, once and in its log.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _mixer.Mix(new Span<float>(samples, (int)count));

    // On Linux the search for a card prints dozens of lines to the terminal unless someone else takes them.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            return;

        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
