namespace Quorvel.Engine.Hosting;

/// <summary>The running game as a whole: its platform, its thread, its focus and its end.</summary>
public static class App
{
    private static Platform? _platform;
    private static int _mainThreadId;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, while the whole world is still alive.</summary>
    public static event Action? Quitting;

    public static Platform Platform => _platform ?? throw new InvalidOperationException("No game is running.");
    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;
    public static bool HasFocus { get; private set; } = true;
    public static bool IsQuitting { get; private set; }

#if DEBUG
    public static bool IsDevelopmentBuild => true;
#else
    public static bool IsDevelopmentBuild => false;
#endif

    internal static bool IsQuitRequested { get; private set; }

    /// <summary>Ends the game at the start of the next frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Attach(Platform platform) =>
        (_platform, _mainThreadId) = (platform, Environment.CurrentManagedThreadId);

    internal static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        SceneDirector.Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
    }

    internal static void AnnounceQuit()
    {
        IsQuitting = true;
        SceneDirector.Broadcast(Hook.Quitting);
        Log.Guard(Quitting);
    }
}
