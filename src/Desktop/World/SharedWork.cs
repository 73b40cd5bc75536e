using System.Runtime.ExceptionServices;

namespace Quorvel.Desktop.World;

/// <summary>
/// A few threads, kept while the window is open, that join the drawing thread in a piece of work that can be shared
/// out. The work hands out its own parts, and the caller waits only for helpers that took part, so that one the system
/// wakes late costs nothing: it finds the work closed, or the next one open.
/// </summary>
internal sealed class SharedWork : IDisposable
{
    private readonly Thread[] _helpers;
    private readonly SemaphoreSlim _start = new(0);
    private Action<int>? _work;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isOpen, _isClosing;
    private int _working;

    /// <param name="name">What the helpers are called in a debugger.</param>
    /// <param name="helpers">How many threads help the caller; by default a few, as the machine's cores allow.</param>
    public SharedWork(string name, int? helpers = null)
    {
        // The software rasteriser fills pixels on every core, so only a few are asked to help.
        _helpers = new Thread[helpers ?? Math.Clamp(Environment.ProcessorCount / 4, 0, 3)];
        for (int i = 0; i < _helpers.Length; i++)
        {
            int helper = i + 1;
            _helpers[i] = new Thread(() => Help(helper)) { IsBackground = true, Name = name };
            _helpers[i].Start();
        }
    }

    /// <summary>How many threads may take part in the work: the caller is 0, the helpers follow.</summary>
    public int Threads => _helpers.Length + 1;

    /// <summary>Sets the helpers to the work, while the caller goes on with something else.</summary>
    /// <param name="work">Called with the number of the thread that does it, which may call it again when done.</param>
    public void Start(Action<int> work)
    {
        if (_isOpen)
            throw new InvalidOperationException("The work before has not been finished.");

        _work = work;
        _isOpen = true;
        if (_helpers.Length > 0)
            _start.Release(_helpers.Length);
    }

    /// <summary>Does the caller's share of the work, and returns once no helper is still at it.</summary>
    /// <exception cref="InvalidOperationException">No work was started.</exception>
    public void Finish()
    {
        var work = _isOpen ? _work! : throw new InvalidOperationException("No work was started.");
        ExceptionDispatchInfo? failure;
        try
        {
            work(0);
        }
        finally
        {
            // A helper counts itself in and then looks whether the work is open; closing it is the other way round.
            _isOpen = false;
            Interlocked.MemoryBarrier();
            var spinner = new SpinWait();
            while (Volatile.Read(ref _working) > 0)
                spinner.SpinOnce();

            // Taken also when the caller's own share threw and goes up in its place, as it belongs to this work alone.
            failure = Interlocked.Exchange(ref _failure, null);
        }

        failure?.Throw();
    }

    public void Dispose()
    {
        _isClosing = true;
        if (_helpers.Length > 0)
            _start.Release(_helpers.Length);
        foreach (var helper in _helpers)
            helper.Join();

        _start.Dispose();
    }

    private void Help(int helper)
    {
        while (true)
        {
            _start.Wait();
            if (_isClosing)
                return;

            // Counted in before it looks, so that the caller cannot close the work and return while this one starts.
            Interlocked.Increment(ref _working);
            try
            {
                if (_isOpen)
                    _work!(helper);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            finally
            {
                Interlocked.Decrement(ref _working);
            }
        }
    }
}
