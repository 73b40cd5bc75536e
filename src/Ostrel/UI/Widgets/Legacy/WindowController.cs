namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>Opens the windows of a scene by name.</summary>
public sealed class WindowController : SceneComponent
{
    [Designer] private readonly List<WindowObject> _windows = [];

    public static WindowController? Instance { get; private set; }

    public void OpenWindow<T>(string name, Action<T?>? openAction = null, Action? closeAction = null)
        where T : WindowObject => _windows.Find(window => window.Name == name)?.Activete(openAction, closeAction);

    protected override void WhenCreated() => Instance = this;
}

/// <summary>A window that is part of its scene, and is switched on and off.</summary>
public class WindowObject : SceneComponent
{
    [Designer] private SceneObject _body = null!;

    private Action? _closeAction;

    public virtual void Activete<T>(Action<T?>? endActiveAction, Action? closeAction) where T : WindowObject
    {
        _closeAction = closeAction;
        _body.SetActive(true);
        endActiveAction?.Invoke(this as T);
    }

    public void Deactivate()
    {
        _closeAction?.Invoke();
        _body.SetActive(false);
    }
}
