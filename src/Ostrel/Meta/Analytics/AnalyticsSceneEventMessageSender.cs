namespace Quorvel.Ostrel.Meta.Analytics;

/// <summary>Sends a named message from a scene, on its first frame or from an event list.</summary>
public sealed class AnalyticsSceneEventMessageSender : SceneComponent
{
    [Shorthand] public string Message { get; set; } = "";
    [Designer] public EngineObject? OverridedSender { get; set; }
    [Designer] public bool IsAutoInvokeAtStart { get; set; }

    public void Invoke() => Invoke(Message);

    public void Invoke(string message) => AnalyticsMessageReceiver.Call(message, OverridedSender);

    protected override void FirstFrame()
    {
        if (IsAutoInvokeAtStart)
            Invoke();
    }
}
