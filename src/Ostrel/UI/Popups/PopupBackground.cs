using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>The dimming layer under a popup. Its template decides how it comes and goes.</summary>
public sealed class PopupBackground : SceneComponent
{
    [Designer] public Button Button { get; private set; } = null!;
    [Designer] public CallbackEvents Callbacks { get; } = new();

    public UIGroup CanvasGroup => field ??= Object.Require<UIGroup>();

    public void OnOpen() => Callbacks.OnOpen.Invoke();

    public void OnClose() => Callbacks.OnClose.Invoke();

    /// <summary>The background's own reactions to its popup's opening and closing.</summary>
    public sealed class CallbackEvents
    {
        [Designer] public EventList OnOpen { get; } = new();
        [Designer] public EventList OnClose { get; } = new();
    }
}
