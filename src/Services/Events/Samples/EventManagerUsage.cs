using Quorvel.Services.Events.Dynamic;

namespace Quorvel.Services.Events.Samples;

/// <summary>Shows both hubs, and that a raise reaches only the listeners of its own shape.</summary>
public sealed class EventManagerUsage : SceneComponent
{
    private readonly EventDisposal _disposal = new();

    /// <summary>Only the listeners of "Example3" and "Example4" hear these.</summary>
    public void ExampleInvokeEvents()
    {
        EventManager.InvokeArray("Example1");
        EventManager.InvokeArray("Example2", 1);
        EventManager.InvokeArray("Example3", 1, 2, "example_data");
        DynamicEventManager.Invoke("Example4", "example_data");
        DynamicEventManager.Invoke("Example4", 1);
        DynamicEventManager.InvokeArray("Example5", 1, 2, "example_data");
    }

    protected override void WhenCreated()
    {
        EventManager.Add("Example1", () => { }).AddTo(_disposal);
        EventManager.Add("Example2", (int _) => { }).AddTo(_disposal);
        EventManager.Add("Example3", (object?[] _) => { }).AddTo(_disposal);
        DynamicEventManager.Add("Example4", (object? _) => { }).AddTo(_disposal);
        DynamicEventManager.Add("Example5", (object? _) => { }).AddTo(_disposal);
    }

    protected override void WhenDestroyed() => _disposal.Dispose();
}
