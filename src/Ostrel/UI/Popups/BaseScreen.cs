using Quorvel.Engine.Animation;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>Opens popups under one object of the canvas, one at a time, each over its own background.</summary>
public class BaseScreen : SceneComponent
{
    private const float FastSpeed = 100;

    [Designer] private SceneObject _popupsParentToScale = null!;

    private readonly List<Popup> _popups = [];
    private readonly Dictionary<Popup, PopupBackground> _backgrounds = [];

    public static event Action<Popup>? PopupOpened;

    /// <summary>Follows <see cref="PopupOpened"/>, with the template that was opened.</summary>
    public static event Action<Popup>? PopupOpenedOriginal;

    /// <summary>The shared screen, on which the flow graph opens its popups.</summary>
    public static BaseScreen Instance { get; private set; } = null!;

    /// <summary>The background that was created last, which may be gone by now.</summary>
    public static PopupBackground? CurrentBackground { get; private set; }

    /// <summary>The open popups, oldest first. There are two only when closing one has opened another.</summary>
    public IReadOnlyList<Popup> CurrentPopupsP => _popups;

    public Popup? CurrentPopup => _popups.Count > 0 ? _popups[^1] : null;

    public T OpenPopup<T>(
        bool isHasBg = true, Action<T>? onOpened = null, Action? onCloseByDefault = null,
        bool skipBlackButton = false, bool needFast = false) where T : Popup =>
        OpenPopup(PopupsConfig.Instance.GetPopup<T>(), isHasBg, onOpened, onCloseByDefault, skipBlackButton, needFast);

    public T OpenPopup<T>(
        string popupName, bool isHasBg = true, Action<T>? onOpened = null, Action? onCloseByDefault = null,
        bool skipBlackButton = false, bool needFast = false) where T : Popup
    {
        var template = PopupsConfig.Instance.GetPopup<T>(popupName)
            ?? throw new ArgumentException($"{popupName} is not a {typeof(T).Name}.", nameof(popupName));
        return OpenPopup(template, isHasBg, onOpened, onCloseByDefault, skipBlackButton, needFast);
    }

    /// <summary>Closes the popup on top and creates the new one, which shows itself on its first frame.</summary>
    /// <param name="skipBlackButton">A press on the background does not close the popup.</param>
    /// <param name="needFast">Rushes the popup's animator.</param>
    public T OpenPopup<T>(
        T template, bool isHasBg = true, Action<T>? onOpened = null, Action? onCloseByDefault = null,
        bool skipBlackButton = false, bool needFast = false) where T : Popup
    {
        if (CurrentPopup.IsLive())
            CurrentPopup.Close();
        else
            ClosePopup();

        var background = isHasBg ? CreateBackground() : null;
        var popup = Template.Copy(template, _popupsParentToScale);
        popup.Object.Get<Animator>()?.Speed = needFast ? FastSpeed : 1;
        popup.ParentScreen = this;
        _popups.Add(popup);
        if (background is not null)
            _backgrounds[popup] = background;

        if (onCloseByDefault is not null)
            popup.Callbacks.ClosedByDefault.Add(onCloseByDefault);

        onOpened?.Invoke(popup);
        if (!skipBlackButton)
            background?.Button.OnClick.Add(popup.Close);

        PopupOpened?.Invoke(popup);
        PopupOpenedOriginal?.Invoke(template);
        return popup;
    }

    /// <summary>Takes the top popup off the screen's list and sends its background away.</summary>
    public void ClosePopup()
    {
        if (CurrentPopup is { } popup)
            ClosePopup(popup);
    }

    /// <summary>Closes the top popup with no sound, and removes its background at once.</summary>
    public void FastClose()
    {
        if (CurrentPopup is not { } popup)
            return;

        Forget(popup)?.Object.Destroy();
        popup.IfLive()?.CloseMute(staysOnScreen: true);
    }

    internal void ClosePopup(Popup popup) => Forget(popup)?.OnClose();

    protected override void WhenCreated() => Instance = this;

    private PopupBackground CreateBackground()
    {
        var background = Template.Copy(PopupsConfig.Instance.PopupsBackground, _popupsParentToScale);
        background.OnOpen();
        return CurrentBackground = background;
    }

    private PopupBackground? Forget(Popup popup)
    {
        _popups.Remove(popup);
        return _backgrounds.Remove(popup, out var background) ? background.IfLive() : null;
    }
}
