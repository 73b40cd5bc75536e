using Quorvel.Foundation.Registries;
using Quorvel.Services.Roots;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>A window over the play field. It shows its root on its first frame and ends once that has hidden.</summary>
public abstract class Popup : ExtendedSceneComponent
{
    [Designer] public RootProvider? Root { get; private set; } = new TransformRoot();
    [Designer] public StateEvents Callbacks { get; } = new();

    public BaseScreen? ParentScreen { get; set; }

    /// <summary>True from the moment closing begins, while the root may still be hiding.</summary>
    public bool IsClosed { get; private set; }

    public virtual void Close()
    {
        if (IsClosed)
            return;

        // Marked first: a listener may well ask for this close again.
        IsClosed = true;
        Log.Guard(Callbacks.BeginClosed.Invoke, this);
        Leave(isInternalClose: false, staysOnScreen: false);
        PlayClick();
    }

    public void Close(bool isInternalClose) => Close();

    /// <summary>Closes with no sound and no <see cref="StateEvents.BeginClosed"/>.</summary>
    /// <param name="isInternalClose">Also leaves out <see cref="StateEvents.ClosedByDefault"/>.</param>
    /// <param name="staysOnScreen">Leaves it to the caller to take the popup off its screen.</param>
    public void CloseMute(bool isInternalClose = false, bool staysOnScreen = false)
    {
        if (IsClosed)
            return;

        IsClosed = true;
        Leave(isInternalClose, staysOnScreen);
    }

    /// <summary>Reports a named exit to the flow graph. The popup stays until the next one opens.</summary>
    public void CloseWithTransition(string transition)
    {
        if (!Callbacks.CloseCallbacks.Contains(transition))
            Log.Error($"{transition} not found in the popup", this);

        Callbacks.InvokeCloseWithCallback(transition);
    }

    protected static void PlayClick() => SoundPlayer.PlaySoundFx("Click");

    protected override void WhenCreated()
    {
        Root?.Reset(Object);
        OnAwake();
    }

    protected override void FirstFrame()
    {
        if (IsClosed)
        {
            OnStart();
        }
        else if (Root is not null)
        {
            Root.TryShow(Callbacks.OnOpen);
            OnStart();
        }
        else
        {
            Callbacks.OnOpen();
            OnStart();
            Log.Error("root provider equal null", this);
        }
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    private void Leave(bool isInternalClose, bool staysOnScreen)
    {
        ParentScreen = ParentScreen.IfLive() ?? BaseScreen.Instance.IfLive();
        if (!staysOnScreen)
            ParentScreen?.ClosePopup(this);

        if (Root is null)
            Finish();
        else if (!Root.TryHide(Finish))
            Root.HideInstantly(Finish);

        void Finish()
        {
            Log.Guard(Callbacks.OnClose, this);
            if (!isInternalClose)
                Log.Guard(Callbacks.ClosedByDefault.Invoke, this);

            Object.Destroy();
        }
    }

    /// <summary>The steps of a popup's life, for content and code to listen to.</summary>
    public sealed class StateEvents
    {
        public event Action<string>? ClosedByCondition;

        [Designer] public EventList Opened { get; } = new();
        [Designer] public EventList BeginClosed { get; } = new();
        [Designer] public EventList Closed { get; } = new();
        [Designer] public EventList ClosedByDefault { get; } = new();

        /// <summary>The exits that the popup may report.</summary>
        [Designer] public string[] CloseCallbacks { get; set; } = [];

        public void OnOpen() => Opened.Invoke();

        public void OnClose() => Closed.Invoke();

        public void InvokeCloseWithCallback(string callback) => ClosedByCondition?.Invoke(callback);
    }
}

/// <summary>A popup whose template can say whether it is worth showing now.</summary>
public abstract class PopupWithCondition : Popup
{
    public abstract bool IsOpen { get; }
}

/// <summary>A popup that is wired entirely in its template.</summary>
public sealed class SimplePopup : Popup;
