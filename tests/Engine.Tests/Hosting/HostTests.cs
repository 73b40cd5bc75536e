/*
 * Checks the life of a hosted game: start-up hooks, the reset of statics on a relaunch, pointer
 * input between frames, and allocation counts by frame phase. The hooks at the end are static
 * methods found by their attribute, and they report through the shared _startUp list. Tally holds
 * the static state that Relaunch must restore.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Engine.Tests.Hosting;

public sealed class HostTests
{
    private static readonly List<string> _startUp = [];

    [Fact]
    public void Start_up_hooks_run_by_phase_and_order_around_the_first_scene()
    {
        // The list is static and a host started by another test may have added to it, so it is
        // emptied before this one starts.
        _startUp.Clear();

        using var game = new TestHost();

        // Phase outranks order: First runs first with order 5, ahead of Soon with -1.
        Assert.Equal(["assemblies", "early", "late with 0 scenes", "after with 1 scenes"], _startUp);
    }

    [Fact]
    public void A_new_game_finds_statics_as_their_initialisers_left_them()
    {
        using var game = new TestHost();
        Tally<int>.Count = 9;
        Tally<int>.Lists["kept"].Add(2);
        Tally<int>.Lists["added"] = [];
        Tally<int>.Changed += () => Assert.Fail("A handler of the last game was called.");

        game.Relaunch();

        Tally<int>.Raise();
        Assert.Equal(3, Tally<int>.Count);
        Assert.Equal([1], Assert.Single(Tally<int>.Lists).Value);
    }

    [Fact]
    public void A_click_between_two_frames_is_seen_and_losing_focus_lets_go()
    {
        using var game = new TestHost();
        game.Input.IsPointerDown = true;
        game.Input.IsPointerDown = false;

        // Press and release both came before this frame, so they are spread over two: the first
        // shows the press, the second the release.
        game.Step();
        Assert.True(Pointer.WasPressed);
        game.Step();
        Assert.True(Pointer.WasReleased);

        game.Press(Vector2.One);
        game.Host.Post(WindowEvent.FocusLost);
        game.Step();
        Assert.Equal((false, true), (Pointer.IsDown, Pointer.WasReleased));
    }

    [Fact]
    public void A_frame_tells_which_of_its_phases_allocated_what()
    {
        using var game = new TestHost();
        List<byte[]> kept = [];
        game.Add<Probe>().Inside = hook => kept.AddRange(hook == "frame" ? [new byte[50_000]] : []);
        // This frame allocates its own 50,000 bytes, so a count that ran on over frames would
        // break the 55,000 limit below.
        game.Step();

        game.Host.Tick(Clock.Step, draw: () => kept.Add(new byte[200_000]));

        var phases = game.Host.Phases;
        Assert.InRange(phases.BytesOf(FramePhase.Updates), 50_000, 55_000);
        Assert.InRange(phases.BytesOf(FramePhase.Drawing), 200_000, 201_000);
        Assert.InRange(FramePhases.All.Sum(phases.BytesOf), 250_000, 256_000);
        Assert.All(FramePhases.All, phase => Assert.True(phases[phase] >= 0));
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void After() => _startUp.Add($"after with {SceneDirector.Scenes.Count} scenes");

    [StartUp(StartUpPhase.BeforeFirstScene, order: 1)]
    private static void Late() => _startUp.Add($"late with {SceneDirector.Scenes.Count} scenes");

    [StartUp(StartUpPhase.BeforeFirstScene, order: -1)]
    private static void Soon() => _startUp.Add("early");

    [StartUp(StartUpPhase.AfterAssemblies, order: 5)]
    private static void First() => _startUp.Add("assemblies");

    private static class Tally<T>
    {
        public static readonly Dictionary<string, List<int>> Lists = new() { ["kept"] = [1] };

        /// <summary>
        /// Field initialisers run before this body, so tracking starts from Count = 3 and the one
        /// list [1]. Each closed generic type has its own statics and registers itself.
        /// </summary>
        static Tally() => StaticState.Track(typeof(Tally<T>));

        public static event Action? Changed;

        public static int Count { get; set; } = 3;

        public static void Raise() => Changed?.Invoke();
    }
}
