namespace Quorvel.Services.Roots;

/// <summary>Decides when an action starts and when it counts as finished.</summary>
public interface IActionLifetimeRouter
{
    void Init(Action? onStarted, Action? onCompleted);
}
