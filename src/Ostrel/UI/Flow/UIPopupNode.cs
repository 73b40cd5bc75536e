using Quorvel.Ostrel.UI.Popups;

namespace Quorvel.Ostrel.UI.Flow;

/// <summary>Opens a popup on the shared screen, and goes on when it closes or reports one of its exits.</summary>
public class UIPopupNode<T> : GraphState where T : Popup
{
    private Popup? _instance;

    [Designer] public T Template { get; private set; } = null!;
    [Designer] public bool HasBg { get; private set; } = true;
    [Designer] public GraphStateTransition OnClose { get; } = new();
    [Designer] public List<PopupTransition> ExitButtons { get; } = [];

    protected override IEnumerable<GraphStateTransition> Outputs => [OnClose, .. ExitButtons];

    protected override void Run()
    {
        ForgetPopup();
        _instance = BaseScreen.Instance.OpenPopup(Template, HasBg, onCloseByDefault: CompletionOfThisRun(OnClose));
        _instance.Callbacks.ClosedByCondition += TransitionCallback;
    }

    protected override void OnEnded() => ForgetPopup();

    private void ForgetPopup() => _instance?.Callbacks.ClosedByCondition -= TransitionCallback;

    private void TransitionCallback(string callback) =>
        Complete(ExitButtons.Find(exit => exit.Target == callback) ?? throw new ArgumentException(callback));
}

/// <summary>Opens any popup.</summary>
public sealed class UIPopupNode : UIPopupNode<Popup>;

/// <summary>Opens a popup only when its template says that it is worth showing.</summary>
public sealed class AutoOpenPopup : UIPopupNode<PopupWithCondition>
{
    [Designer] public GraphStateTransition DontAutoOpened { get; } = new();

    protected override IEnumerable<GraphStateTransition> Outputs => [.. base.Outputs, DontAutoOpened];

    protected override void Run()
    {
        if (Template.IsOpen)
            base.Run();
        else
            Complete(DontAutoOpened);
    }
}
