using System.Reflection;
using Quorvel.Engine.Input;
using Quorvel.Engine.Storage;

namespace Quorvel.Testing;

/// <summary>
/// A game with no window, on the shipped content and a data folder of its own, whose time is stepped. A logged error
/// that the test did not take fails it.
/// </summary>
[ProcessWide]
public class TestHost : IDisposable
{
    private static Assembly[] _assemblies = [];

    private readonly List<LogEntry> _log = [];
    private readonly string? _scene;

    /// <param name="scene">The first scene; none gives an empty one.</param>
    /// <param name="files">Content laid over the shipped content.</param>
    public TestHost(string? scene = null, params (string Path, string Yaml)[] files)
    {
        _scene = scene;
        foreach (var (path, yaml) in files)
            Content.Overlay(path, yaml);

        Launch();
    }

    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    public ContentSource Content { get; } = new(Path.Combine(RepositoryRoot, "content"));
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("ostrel-").FullName;
    public TestWallClock WallClock { get; } = new();
    public InputDevice Input { get; private set; } = null!;
    public GameHost Host { get; private set; } = null!;

    /// <summary>Runs at each launch on fresh static state, before the game opens its data folder: a test's hooks.</summary>
    public Action? AtLaunch { get; set; }

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Names the test assembly, before any of the game's code has run.</summary>
    public static void Use(Assembly tests)
    {
        string[] layers = ["Engine", "Foundation", "Services", "Ostrel"];
        int top = Array.FindIndex(layers, layer => tests.GetName().Name == $"Quorvel.{layer}.Tests");
        Assembly[] game = [.. layers[..(top + 1)].Select(layer => Assembly.Load($"Quorvel.{layer}"))];
        StaticState.Track(game);
        _assemblies = [.. game, tests];
    }

    /// <summary>Starts in a scene with the given top objects.</summary>
    public static TestHost WithObjects(string objects, params (string Path, string Yaml)[] files) =>
        new("Test", [("Scenes/Test", SceneOf(objects)), .. files]);

    /// <summary>A component on a new object of its own.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : SceneComponent, new() =>
        new SceneObject(typeof(T).Name).Add(setUp);

    /// <summary>The first object of this name, active or not.</summary>
    public SceneObject Find(string name) =>
        SceneDirector.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(found => found.Name == name)
        ?? throw new InvalidOperationException($"There is no object '{name}'.");

    /// <summary>The first such component, on an active object if there is one.</summary>
    public T Find<T>() where T : class => SceneDirector.Find<T>() ?? SceneDirector.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public void Step(int frames = 1, float frameSeconds = Clock.Step)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameSeconds));
            Host.Tick(frameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.Step));

    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * Clock.Step > seconds)
                Assert.Fail(
                    $"The condition did not hold within {seconds} s.\n{string.Join('\n', Logged.Where(IsError))}");

            Step();
        }
    }

    /// <summary>
    /// Runs frames in which no game time passes until the condition holds, while another thread, such as the writer
    /// of the game's moments, takes the real time that it needs: a busy machine can hold it back for longer than any
    /// stretch of stepped frames. Fails after half a minute of real time.
    /// </summary>
    public void Serve(Func<bool> condition)
    {
        bool holds = SpinWait.SpinUntil(() =>
        {
            Step(frameSeconds: 0);
            return condition();
        }, TimeSpan.FromSeconds(30));
        if (!holds)
            Assert.Fail($"The condition did not hold within 30 s of real time.\n"
                + string.Join('\n', Logged.Where(IsError)));
    }

    public void Press(Vector2 position) => Point(position, isDown: true);

    public void Release() => Point(Input.PointerPosition, isDown: false);

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Quits, and starts again on the same data folder as a new process would.</summary>
    public virtual void Relaunch(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Steps on until every moment taken so far is on disk, which takes a player no time at all.</summary>
    public void AwaitDisk()
    {
        for (int frame = 0; !Checkpoint.IsIdle; frame++)
        {
            Assert.True(frame < 100, "The game's saves never reached the disk.");
            Step();
            SpinWait.SpinUntil(() => Checkpoint.IsIdle, TimeSpan.FromSeconds(10));
        }
    }

    /// <summary>Ends the game as a kill would, with no quit and the writes still pending lost, and starts it anew.</summary>
    public virtual void Crash()
    {
        Host.Abandon();
        Launch();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        lock (_log)
        {
            var errors = _log.FindAll(IsError);
            _log.RemoveAll(IsError);
            return errors;
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        StaticState.Reset();
        Directory.Delete(DataDirectory, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail($"Errors were logged:\n{string.Join('\n', errors.Take(5))}");
    }

    protected static string SceneOf(string objects) => "objects:\n  " + objects.ReplaceLineEndings("\n  ");

    /// <summary>Lets a fixture plug in further devices.</summary>
    protected virtual Platform Equip(Platform platform) => platform;

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Ostrel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        return folder.FullName;
    }

    private void Point(Vector2 position, bool isDown)
    {
        Input.PointerPosition = position;
        Input.IsPointerDown = isDown;
        Step();
    }

    private void Launch()
    {
        StaticState.Reset();
        AtLaunch?.Invoke();
        Input = new InputDevice();
        var platform = new Platform
        {
            Assemblies = _assemblies,
            Content = Content,
            DataDirectory = DataDirectory,
            Input = Input,
            Random = new Random(1),
            WallClock = WallClock,
            Logged = entry =>
            {
                lock (_log)
                    _log.Add(entry);
            },
        };
        Host = new GameHost(Equip(platform), _scene);
    }
}
