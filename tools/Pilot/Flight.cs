using Quorvel.Desktop;
using Quorvel.Engine.Input;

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
    private readonly string _dataFolder = plan.DataFolder is { } given
        ? Directory.CreateDirectory(given).FullName
        : Directory.CreateTempSubdirectory("ostrel-").FullName;

    private GameHost? _host;
    private GameWindow? _window;
    private int _errors;

    /// <summary>Raised before a game's first frame. What listened to the game before it is gone by then.</summary>
    public event Action? Launched;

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

    public void Step() => Step(plan.IsShown && FrameRunner is null);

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
        if (entry.Level == LogLevel.Error)
            Interlocked.Increment(ref _errors);

        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _window?.Dispose();
        if (plan.DataFolder is null)
            Directory.Delete(_dataFolder, recursive: true);
    }

    private void Step(bool isShown)
    {
        Frames++;
        _wallClock.Now += TimeSpan.FromSeconds(Clock.Step);
        if (isShown)
            Window.Show(Host, Clock.Step);
        else if (FrameRunner is { } run)
            run();
        else
            Host.Tick(Clock.Step);

        if (!Host.IsRunning)
            throw new IOException("The game ended before the flight did.");
    }

    /// <summary>Keeps pace with the game's frames, however fast they are stepped.</summary>
    private sealed class SteppedWallClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
