/*
 * Passes its own enabling and disabling on to its containers, in array order.
 */
namespace Quorvel.Services.Events.Toolkit;

/// <summary>Keeps any number of listeners subscribed while it is enabled.</summary>
public sealed class EventListenerView : SceneComponent, IEventListener
{
    /// <summary>
    /// Change the array only while disabled: Unsubscribe walks it as it is then, and would miss a
    /// container taken out earlier.
    /// </summary>
    [Designer] public IEventListenerContainer[] Events { get; set; } = [];

    public void Subscribe()
    {
        foreach (var container in Events)
            container.Subscribe();
    }

    public void Unsubscribe()
    {
        foreach (var container in Events)
            container.Unsubscribe();
    }

    protected override void WhenEnabled() => Subscribe();

    protected override void WhenDisabled() => Unsubscribe();
}
