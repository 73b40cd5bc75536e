namespace Quorvel.Foundation.Timing;

/// <summary>Calls back each time its owner has fed it a whole interval; the excess is dropped.</summary>
public sealed class CallbackTimer(float interval, Action? callback)
{
    public float ElapsedTime { get; set; }
    public float Interval { get; } = interval;
    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Pause() => IsStarted = false;

    public void Unpause() => Start();

    public void Reset() => ElapsedTime = 0;

    public void Stop()
    {
        Pause();
        Reset();
    }

    public void Update(float deltaTime)
    {
        if (!IsStarted)
            return;

        ElapsedTime += deltaTime;
        if (ElapsedTime < Interval)
            return;

        callback?.Invoke();
        Reset();
    }
}
