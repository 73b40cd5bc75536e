using Quorvel.Desktop;
using Quorvel.Engine.Devices;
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
    // Moments come every few seconds of play, unless the world holds them back.
    private const int FramesToAMoment = (int)((Checkpoint.Interval + 1) / Clock.Step);

    private readonly Random _random = new(plan.Seed);
    private readonly SteppedWallClock _wallClock = new();
    private readonly string _dataFolder = plan.DataFolder ?? Directory.CreateTempSubdirectory("ostrel-").FullName;
    private DataFolder? _claim;
    private GameHost? _host;
    private GameWindow? _window;
    private int _errors;
    private bool _isDiskSlow;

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

    /// <summary>
    /// Whether each frame waits for the writer threads to end what the frame handed them, as if the disk were never
    /// slow. A kill then finds the same files on every run of a seed, since how far the writers got, and so whether the
    /// next moment joins the one before it, no longer goes by how busy the machine is.
    /// </summary>
    public bool KeepsWritesInStep { get; set; }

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
    /// Kills the game as SIGKILL would: no quit hook runs, and what was not yet on disk is lost. Then starts it again
    /// on what the disk holds. The kill falls at a point fixed by the writes, not by how fast the writer thread ran,
    /// so that a seed plays the same run again.
    /// </summary>
    /// <param name="cutAfter">
    /// None kills in the middle of a frame, once the writer has put on disk every moment that it was handed. A count
    /// plays on until the game hands the writer a moment, for a few seconds at most, and kills as the writer has done
    /// that many of the steps that change the files of the folder, or as it finishes the moment when it has fewer.
    /// </param>
    public void Crash(int? cutAfter = null)
    {
        AwaitWriter();
        if (cutAfter is not { } steps || !TryCutTheNextMoment(steps))
            KillMidFrame();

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

        if (KeepsWritesInStep)
        {
            AnalyticsLog.Flush();
            AwaitWriter();
        }

        Stepped?.Invoke();
    }

    private void KillMidFrame()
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
    }

    /// <returns>Whether a moment came, and the kill with it.</returns>
    private bool TryCutTheNextMoment(int steps)
    {
        // Syncs are left out of the count: they keep a moment through a power cut, and a kill leaves the same without.
        int writer = 0, done = 0, mainThread = Environment.CurrentManagedThreadId;
        Checkpoint.AfterStep = (step, _) => Environment.CurrentManagedThreadId == mainThread
            || step == Checkpoint.MomentStep.FolderSynced || Interlocked.Increment(ref done) < steps;
        try
        {
            for (int frame = 0; frame < FramesToAMoment && (writer = Volatile.Read(ref done)) == 0; frame++)
            {
                Step();
                AwaitWriter();
            }
        }
        finally
        {
            Checkpoint.AfterStep = null;
        }

        if (writer == 0)
            return false;

        Crashing?.Invoke();
        return true;
    }

    /// <summary>Waits for the writer thread to end what it was handed, whole or where a cut stopped it.</summary>
    private void AwaitWriter()
    {
        if (_isDiskSlow || SpinWait.SpinUntil(() => Checkpoint.IsIdle, TimeSpan.FromSeconds(10)))
            return;

        _isDiskSlow = true;
        Note(new LogEntry(LogLevel.Warning, "The disk keeps the game's moments waiting, so this run may not replay "
            + "from its seed.", Context: null, Exception: null));
    }

    private sealed class Killed : Exception;

    /// <summary>Keeps pace with the game's frames, however fast they are stepped.</summary>
    private sealed class SteppedWallClock : TimeProvider
    {
        // Fixed, so that a seed plays the same game on any day and at any hour: the game times some things by it.
        public DateTimeOffset Now { get; set; } = new(2025, 6, 2, 9, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
