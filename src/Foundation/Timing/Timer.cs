namespace Quorvel.Foundation.Timing;

/// <summary>A countdown that its owner feeds with frame time.</summary>
public sealed class Timer(float initTime)
{
    public float InitTime { get; private set; } = initTime;

    /// <summary>What is left; the last step may take it below zero.</summary>
    public float CurrentTime { get; private set; } = initTime;

    public void Update(float deltaTime)
    {
        if (CurrentTime > 0)
            CurrentTime -= deltaTime;
    }

    public bool IsFinish() => CurrentTime <= 0;

    public void Reload() => CurrentTime = InitTime;

    public void ChangeInitTime(float newInitTime) => CurrentTime = InitTime = newInitTime;
}
