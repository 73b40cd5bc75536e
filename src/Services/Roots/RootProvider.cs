namespace Quorvel.Services.Roots;

/// <summary>
/// The base of the ways to show and hide an object. The latest request wins: it stops the one that is running, whose
/// callback is then never run.
/// </summary>
public abstract class RootProvider : IRootProvider
{
    private Transition _running;
    private int _latestRequest;

    private enum Transition { None, Showing, Hiding }

    public abstract bool IsActive { get; }

    public abstract SceneObject Root { get; }

    public virtual void Show(Action? onComplete = null) =>
        ShowOverride(Begin(Transition.Showing, () => OnEnabled(onComplete)));

    public virtual void Hide(Action? onComplete = null) =>
        HideOverride(Begin(Transition.Hiding, () => HideInstantly(onComplete)));

    public bool TryShow(Action? onComplete = null)
    {
        if (IsActive && _running != Transition.Hiding)
            return false;

        Show(onComplete);
        return true;
    }

    public bool TryHide(Action? onComplete = null)
    {
        if (!IsActive && _running != Transition.Showing)
            return false;

        Hide(onComplete);
        return true;
    }

    public void ShowInstantly()
    {
        Cancel();
        Root.SetActive(true);
        OnEnabled(null);
    }

    public virtual void HideInstantly() => HideInstantly(null);

    public void HideInstantly(Action? onComplete)
    {
        Cancel();
        Root.SetActive(false);
        OnDisabled(onComplete);
    }

    /// <summary>Fills what the designer left out from <paramref name="parent"/> and its children.</summary>
    public virtual void Reset(SceneObject parent) { }

    public virtual bool IsValid() => true;

    protected abstract void ShowOverride(Action onComplete);

    protected abstract void HideOverride(Action onComplete);

    /// <summary>Stops the animation of a show or hide that a later request has overtaken.</summary>
    protected virtual void StopAnimation() { }

    protected virtual void OnEnabled(Action? onComplete) => onComplete?.Invoke();

    protected virtual void OnDisabled(Action? onComplete) => onComplete?.Invoke();

    private Action Begin(Transition transition, Action finish)
    {
        Cancel();
        _running = transition;
        int request = _latestRequest;
        return () =>
        {
            if (request != _latestRequest)
                return;

            _running = Transition.None;
            finish();
        };
    }

    private void Cancel()
    {
        _latestRequest++;
        if (_running != Transition.None)
            StopAnimation();

        _running = Transition.None;
    }
}

/// <summary>The base of the root providers for the user interface.</summary>
public abstract class UIRootProvider : RootProvider;
