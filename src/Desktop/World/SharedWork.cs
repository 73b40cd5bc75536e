using System.Runtime.ExceptionServices;

namespace Quorvel.Desktop.World;

/// <summary>
/// A few threads, kept while the window is open, that join the drawing thread in a piece of work that can be shared
/// out. The work itself hands out its parts, so that a thread that wakes late finds little or nothing left to do.
/// </summary>
internal sealed class SharedWork : IDisposable
{
    private readonly Thread[] _helpers;
    private readonly SemaphoreSlim _start = new(0);
    private readonly CountdownEvent _done = new(0);
    private Action? _work;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isClosing;

    /// <param name="name">What the helpers are called in a debugger.</param>
    public SharedWork(string name)
    {
        // The software rasteriser fills pixels on every core, so only a few are asked to help.
        _helpers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 0, 3)];
        for (int i = 0; i < _helpers.Length; i++)
        {
            _helpers[i] = new Thread(Help) { IsBackground = true, Name = name };
            _helpers[i].Start();
        }
    }

    /// <summary>How many threads take part in the work, the caller's included.</summary>
    public int Threads => _helpers.Length + 1;

    /// <summary>Sets the helpers to the work, while the caller goes on with something else.</summary>
    public void Start(Action work)
    {
        if (_work is not null)
            throw new InvalidOperationException("The work before has not been finished.");

        _work = work;
        _done.Reset(_helpers.Length);
        if (_helpers.Length > 0)
            _start.Release(_helpers.Length);
    }

    /// <summary>Joins in the work, and returns once every helper is done with it.</summary>
    /// <exception cref="InvalidOperationException">No work was started.</exception>
    public void Finish()
    {
        var work = _work ?? throw new InvalidOperationException("No work was started.");
        try
        {
            work();
        }
        finally
        {
            _done.Wait();
            _work = null;
        }

        Interlocked.Exchange(ref _failure, null)?.Throw();
    }

    public void Dispose()
    {
        _isClosing = true;
        if (_helpers.Length > 0)
            _start.Release(_helpers.Length);
        foreach (var helper in _helpers)
            helper.Join();

        _start.Dispose();
        _done.Dispose();
    }

    private void Help()
    {
        while (true)
        {
            _start.Wait();
            if (_isClosing)
                return;

            try
            {
                _work!();
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            finally
            {
                _done.Signal();
            }
        }
    }
}
