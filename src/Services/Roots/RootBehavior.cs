namespace Quorvel.Services.Roots;

/// <summary>A root provider as a component for callbacks to reach. Enabling it shows the root.</summary>
public sealed class RootBehavior : SceneComponent, IRootProvider
{
    [Designer] private RootProvider _root = new TransformRoot();

    // Showing the root may be what enables this component, which must not begin a second show over the first.
    private bool _isActivating;

    public bool IsActive => Provider.IsActive;

    private RootProvider Provider
    {
        get
        {
            if (!_root.IsValid())
                _root.Reset(Object);

            return _root;
        }
    }

    public void Show() => Show(null);

    public void Show(Action? onComplete) => Activate(() => Provider.TryShow(onComplete));

    public void ShowInstantly() => Activate(Provider.ShowInstantly);

    public void Hide() => Hide(null);

    public void Hide(Action? onComplete) => Provider.TryHide(onComplete);

    public void HideInstantly() => Provider.HideInstantly();

    public void ChangeType(RootProvider newRoot) =>
        _root = newRoot ?? throw new NullReferenceException("Root is null!");

    protected override void WhenEnabled()
    {
        if (!_isActivating)
            Show();
    }

    private void Activate(Action show)
    {
        _isActivating = true;
        try
        {
            show();
        }
        finally
        {
            _isActivating = false;
        }
    }
}
