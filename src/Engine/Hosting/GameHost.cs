using System.Collections.Concurrent;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Devices;
using Quorvel.Engine.Input;
using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Storage;
using Quorvel.Engine.Tweens;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Hosting;

/// <summary>Starts a game, runs its frames in their fixed order and ends it.</summary>
public sealed class GameHost : IDisposable
{
    private readonly ConcurrentQueue<WindowEvent> _windowEvents = new();

    /// <exception cref="ContentException">The first scene, or something it refers to, is broken.</exception>
    public GameHost(Platform platform, string? firstScene)
    {
        App.Attach(platform);
        Log.Written += platform.Logged;
        Dice.Source = platform.Random;
        Checkpoint.Open(platform.DataDirectory);
        platform.Input.Publish();

        var hooks = StartUpAttribute.FindHooks(platform.Assemblies);
        Run(hooks[StartUpPhase.AfterAssemblies]);
        Run(hooks[StartUpPhase.BeforeFirstScene]);
        SceneDirector.OpenFirst(firstScene);
        Run(hooks[StartUpPhase.AfterFirstScene]);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Where the time of the last frame went.</summary>
    public FramePhases Phases { get; } = new();

    /// <summary>Queues an event for the next frame. Safe on any thread, a signal handler's included.</summary>
    public void Post(WindowEvent windowEvent) => _windowEvents.Enqueue(windowEvent);

    /// <summary>Runs one frame of the given length.</summary>
    /// <param name="draw">Called when the world is ready to be pictured.</param>
    public void Tick(float seconds, Action? draw = null)
    {
        if (!IsRunning)
            return;

        Phases.Begin();
        Clock.BeginFrame(seconds);
        HookScheduler.RunFirstFrames();
        Phases.End(FramePhase.Updates);

        HandleWindowEvents();
        if (App.IsQuitRequested)
        {
            Dispose();
            return;
        }

        App.Platform.Input.Publish();
        UIPointer.Dispatch();
        Phases.End(FramePhase.Start);

        while (Clock.TryBeginStep())
        {
            PhysicsWorld.Show(1);
            Phases.End(FramePhase.Physics);
            HookScheduler.Run(Hook.PhysicsStep);
            Phases.End(FramePhase.Updates);
            Tween.StepPhysics();
            Phases.End(FramePhase.TweensAndAnimation);
            PhysicsWorld.StepWithFrame();
            Phases.End(FramePhase.Physics);
            RoutineScheduler.Resume(RoutinePhase.PhysicsStep);
            Phases.End(FramePhase.Routines);
        }

        PhysicsWorld.Show(Clock.StepShare);
        Phases.End(FramePhase.Physics);
        HookScheduler.Run(Hook.EveryFrame);
        Phases.End(FramePhase.Updates);
        RoutineScheduler.Resume(RoutinePhase.Frame);
        Phases.End(FramePhase.Routines);
        Tween.StepFrame();
        Animator.StepAll();
        ParticleEmitter.StepAll();
        Phases.End(FramePhase.TweensAndAnimation);

        HookScheduler.Run(Hook.AfterFrame);
        Phases.End(FramePhase.Updates);
        CameraRig.Step();
        Phases.End(FramePhase.Cameras);

        draw?.Invoke();
        Phases.End(FramePhase.Drawing);

        RoutineScheduler.Resume(RoutinePhase.EndOfFrame);
        Phases.End(FramePhase.Routines);
        Destruction.Flush();
        SceneDirector.RunUnloads();
        SceneDirector.RunLoads();

        Notifications.DeliverDue();
        AnalyticsLog.WriteIfDue();
        Checkpoint.TakeIfDue(seconds);
        Phases.End(FramePhase.End);
    }

    /// <summary>Quits: the quit hooks see the whole world alive, and then it is torn down.</summary>
    public void Dispose()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        HookScheduler.RunFirstFrames();
        App.AnnounceQuit();
        SceneDirector.TearDownAll();
        PhysicsWorld.Shutdown();
        AnalyticsLog.Flush();

        // Moments still unwritten now are lost. A stop has said so already, and held captures leave none unwritten, as
        // they take none. One written but not synced is lost only to a power cut.
        if (PreferenceStore.Flush() || Checkpoint.IsStopped)
            return;
        if (!Checkpoint.IsIdle)
            Log.Error("The last moments of play could not be saved at quit; the next launch goes on from before them.");
        else if (!Checkpoint.IsSynced)
            Log.Error("The last moment of play is on disk but may not outlast a power cut, as the disk would not keep "
                + $"its folder: {Checkpoint.UnsyncedBecause}");
    }

    /// <summary>
    /// Gives the game up as a kill would, at any point of a frame: no quit hook runs, and what was not yet written is
    /// lost. What is on disk is then what a new game starts on. For trying out crashes, and for a launch refused
    /// before its first frame, which keeps nothing of itself; a player quits.
    /// </summary>
    public void Abandon()
    {
        IsRunning = false;
        Checkpoint.Abandon();
        AnalyticsLog.Abandon();
    }

    private static void Run(IEnumerable<Action> hooks)
    {
        foreach (var hook in hooks)
            Log.Guard(hook);
    }

    private void HandleWindowEvents()
    {
        while (_windowEvents.TryDequeue(out var windowEvent))
        {
            switch (windowEvent)
            {
                case WindowEvent.FocusLost:
                    App.Platform.Input.ReleaseAll();
                    App.SetFocus(false);
                    AnalyticsLog.Flush();
                    PreferenceStore.Flush();
                    break;
                case WindowEvent.FocusGained:
                    App.SetFocus(true);
                    break;
                case WindowEvent.Minimised or WindowEvent.Restored:
                    SceneDirector.Broadcast(windowEvent == WindowEvent.Minimised ? Hook.Minimised : Hook.Restored);
                    AnalyticsLog.Flush();
                    PreferenceStore.Flush();
                    break;
                case WindowEvent.Closed:
                    App.Quit();
                    break;
            }
        }
    }
}

public enum WindowEvent { FocusLost, FocusGained, Minimised, Restored, Closed }
