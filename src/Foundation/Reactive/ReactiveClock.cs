/*
 * Installs itself as the source of time and frames for R3 and drives both from the engine's frame
 * hook. Registered work enters a queue, and each EveryFrame call moves it to the list and steps it
 * once. GameTimeProvider registers its timers here as well, so they advance in the same pass.
 */
using System.Collections.Concurrent;
using Quorvel.Foundation.Dispatching;
using R3;

namespace Quorvel.Foundation.Reactive;

/// <summary>Makes reactive timers run on game time and reactive frames on the game's, all on the main thread.</summary>
internal sealed class ReactiveClock : SceneComponent
{
    private readonly GameFrames _frames = new();

    protected override void WhenCreated()
    {
        ObservableSystem.DefaultFrameProvider = _frames;
        ObservableSystem.DefaultTimeProvider = new GameTimeProvider(_frames);
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Error(exception));
    }

    protected override void EveryFrame() => _frames.Run();

    [StartUp(StartUpPhase.BeforeFirstScene, Residents.StartUpOrder)]
    private static void Create() => Residents.Create<ReactiveClock>(nameof(ReactiveClock));

    private sealed class GameFrames : FrameProvider
    {
        /// <summary>
        /// Takes registrations from any thread, and also those made by a callback while the list is
        /// being swept.
        /// </summary>
        private readonly ConcurrentQueue<IFrameRunnerWorkItem> _newcomers = new();
        private readonly List<IFrameRunnerWorkItem> _items = [];

        public override long GetFrameCount() => Clock.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => _newcomers.Enqueue(callback);

        public void Run()
        {
            while (_newcomers.TryDequeue(out var newcomer))
                _items.Add(newcomer);

            // Work registered during this sweep waits in the queue until the next frame, because
            // the list must not change while RemoveAll walks it.
            _items.RemoveAll(static item => !Step(item));
        }

        private static bool Step(IFrameRunnerWorkItem item)
        {
            try
            {
                return item.MoveNext(Clock.Frame);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                // Work that throws is dropped, and the rest of the list still runs.
                return false;
            }
        }
    }
}
