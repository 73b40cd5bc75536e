using Quorvel.Desktop;
using Quorvel.Engine.Input;
using Quorvel.Engine.Storage;

namespace Quorvel.Pilot;

/// <summary>The settings that every command takes.</summary>
internal sealed record FlightPlan(
    bool IsShown, int Seed, Vector2 ScreenSize, string ContentFolder, string? DataFolder, string? ShotsFolder);

/// <summary>
/// One run of the unchanged game on stepped time, with its errors counted and a window when one is needed.
/// </summary>
internal sealed class Flight(FlightPlan plan) : IDisposable
{
    private readonly Random _random = new(plan.Seed);
    private readonly SteppedWallClock _wallClock = new();
    private readonly string _dataFolder = plan.DataFolder ?? Directory.CreateTempSubdirectory("ostrel-").FullName;
    private DataFolder? _claim;
    private GameHost? _host;
    private GameWindow? _window;
    private int _errors;

    /// <summary>Raised before a game's first frame. What listened to the game before it is gone by then.</summary>
    public event Action? Launched;

    /// <summary>Raised before a relaunch, while the game that is about to quit is whole.</summary>
    public event Action? Quitting;

    /// <summary>Raised as the game is killed, before it is abandoned in the middle of a frame.</summary>
    public event Action? Crashing;

    public event Action? Stepped;

    /// <summary>Raised for every line of the game's log, on whichever thread wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public FlightPlan Plan => plan;
    public InputDevice Input { get; } = new() { ScreenSize = plan.ScreenSize };
    public ContentSource Content => field ??= new ContentSource(plan.ContentFolder);
    public GameHost Host => _host ?? throw new InvalidOperationException("The game has not been launched.");
    public int Errors => _errors;
    public int Frames { get; private set; }

    /// <summary>Runs each frame in the flight's stead, for a command that times them.</summary>
    public Action? FrameRunner { get; set; }

    public GameWindow Window => _window ??= new GameWindow(Input, plan.ScreenSize);

    /// <summary>Starts the game as a new process would, after quitting the one that runs.</summary>
    public void Launch(string? scene = ShippedGame.FirstScene)
    {
        if (_claim is null)
        {
            _claim = new DataFolder(_dataFolder);
            _claim.StartLog();
        }

        if (_host is not null)
            Quitting?.Invoke();

        _host?.Dispose();
        StaticState.Reset();
        var platform = new Platform
        {
            Assemblies = ShippedGame.Assemblies,
            Content = Content,
            DataDirectory = _dataFolder,
            Input = Input,
            Random = _random,
            WallClock = _wallClock,
            Logged = Note,
        };
        _host = new GameHost(platform, scene);
        Launched?.Invoke();
    }

    /// <summary>
    /// Kills the game in the middle of a frame, as SIGKILL would: no quit hook runs, and the writes that were still
    /// pending are lost. Then starts it again on what the disk holds.
    /// </summary>
    public void Crash()
    {
        Crashing?.Invoke();
        Frames++;
        try
        {
            Host.Tick(Clock.Step, draw: () => throw new Killed());
        }
        catch (Killed)
        {
            // The frame stops where the drawing would have begun, with the world updated and nothing destroyed yet.
        }

        Host.Abandon();
        _host = null;
        Launch();
    }

    public void Step() => Step(plan.IsShown && FrameRunner is null);

    /// <summary>Steps one frame that took this long, as when the machine was busy elsewhere.</summary>
    public void Stall(float seconds) => Step(plan.IsShown, seconds);

    public void ShiftWallClock(TimeSpan by) => _wallClock.Now += by;

    public void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Clock.Step); frame++)
            Step();
    }

    /// <summary>Steps one frame and pictures it.</summary>
    /// <returns>The picture's file.</returns>
    public string Shoot(string name)
    {
        string folder = Directory.CreateDirectory(plan.ShotsFolder ?? "shots").FullName;
        string file = Path.Combine(folder, name.Replace('/', '-') + ".png");
        Window.SaveNextFrame(file);
        Step(isShown: true);
        return file;
    }

    public void Note(LogEntry entry)
    {
        _claim?.WriteLog(entry);
        if (entry.Level == LogLevel.Error)
            Interlocked.Increment(ref _errors);

        Logged?.Invoke(entry);

        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _window?.Dispose();
        _claim?.Dispose();
        if (plan.DataFolder is null)
            Directory.Delete(_dataFolder, recursive: true);
    }

    private void Step(bool isShown, float seconds = Clock.Step)
    {
        Frames++;
        _wallClock.Now += TimeSpan.FromSeconds(seconds);
        if (isShown)
            Window.Show(Host, seconds);
        else if (FrameRunner is { } run)
            run();
        else
            Host.Tick(seconds);

        if (!Host.IsRunning)
            throw new IOException("The game ended before the flight did.");

        Stepped?.Invoke();
    }

    private sealed class Killed : Exception;

    /// <summary>Keeps pace with the game's frames, however fast they are stepped.</summary>
    private sealed class SteppedWallClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
