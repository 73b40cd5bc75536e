using Quorvel.Desktop.UI;
using Quorvel.Desktop.World;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// The native window. It shows a game's frames and, while a person plays, is the game's clock and input.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestSide = 200;

    /// <summary>
    /// The share of the screen that the window may take, which leaves room for its frame and the desktop's bars.
    /// </summary>
    private const float ScreenShare = 0.9f;

    private static readonly Vector2 _usualSize = new(540, 960);

    /// <summary>
    /// Says why no window could be opened, and gives the exit code of the process that then ends: nothing can return
    /// through the window library's frames. The game says it in its one line.
    /// </summary>
    public static Func<string, int> Refusal { get; set; } = reason => Program.Fail(reason);

    private readonly InputDevice _input;
    private readonly DrawList _world = new();
    private readonly WorldPainter _worldPainter;
    private readonly UIDrawList _ui = new();
    private readonly UIPainter _uiPainter;
    private readonly Action _draw;
    private string? _pictureFile;
    private FramePhases? _phases;

    /// <param name="size">Exactly this size, instead of the usual one shrunk to fit the screen.</param>
    public GameWindow(InputDevice input, Vector2? size = null)
    {
        (_input, _draw) = (input, () => Draw(_phases));
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Open(size ?? _usualSize);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        if (size is null)
            FitScreen();

        _input.ScreenSize = Size;
        _worldPainter = new WorldPainter();
        _uiPainter = new UIPainter();
    }

    private static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Runs the game in real time, under the player's hand, until it ends.</summary>
    public void Play(GameHost host)
    {
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        var player = new WindowInput(_input);
        while (host.IsRunning)
        {
            Raylib.SetTargetFPS(Clock.TargetFrameRate);
            player.Read(host);
            Show(host, player.IsMinimised ? 0 : Raylib.GetFrameTime());
        }
    }

    /// <summary>Runs one frame of the given length and draws it. Closing the window ends the game.</summary>
    public void Show(GameHost host, float seconds)
    {
        _input.ScreenSize = Size;
        _phases = host.Phases;
        host.Tick(seconds, _draw);
        if (Raylib.WindowShouldClose())
            host.Post(WindowEvent.Closed);
    }

    /// <summary>Pictures the running game as it is now.</summary>
    /// <param name="phases">Told apart: filling the draw lists, and drawing them.</param>
    public void Draw(FramePhases? phases = null)
    {
        Raylib.BeginDrawing();
        phases?.End(FramePhase.Drawing);
        if (Camera.Current is { } camera)
        {
            _world.Collect(camera.View);
            phases?.End(FramePhase.DrawList);
            _worldPainter.Paint(_world);
            phases?.End(FramePhase.Drawing);
        }
        else
            Raylib.ClearBackground(Sky.Color.ToRaylib());

        _ui.Collect();
        phases?.End(FramePhase.DrawList);
        _uiPainter.Paint(_ui);

        if (Interlocked.Exchange(ref _pictureFile, null) is { } file)
            SavePicture(file);

        Raylib.EndDrawing();
    }

    /// <summary>Returns when the graphics driver has finished all that it was asked to draw.</summary>
    public void AwaitDrawing() => GraphicsDriver.Finish();

    /// <summary>Has the next frame written to a PNG file.</summary>
    public void SaveNextFrame(string file) => _pictureFile = file;

    public void Dispose()
    {
        _uiPainter.Dispose();
        _worldPainter.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open(Vector2 size)
    {
        Display.OpenWindow(size);
        if (SoftwareRasteriser.IsInUse)
        {
            SoftwareRasteriser.KeepFreedMemory();
            return;
        }

        // Only a graphics card can afford smooth edges, and it takes a window to learn whether there is one.
        Raylib.CloseWindow();
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Display.OpenWindow(size);
    }

    private static void FitScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = screen * ScreenShare / _usualSize;
        if (MathF.Min(room.X, room.Y) is not (> 0 and < 1 and var scale))
            return;

        var size = _usualSize * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void SavePicture(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        bool isSaved = Raylib.ExportImage(picture, file);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"{file} could not be written.");
    }
}
