using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>The popups that a screen can open by type or name, and the background they share.</summary>
public sealed class PopupsConfig : ObjectConfig<PopupsConfig>
{
    [Designer, Names("popup")] private readonly List<Popup?> _popups = [];

    [Designer] public PopupBackground PopupsBackground { get; private set; } = null!;

    public T GetPopup<T>() where T : Popup => _popups.OfType<T>().FirstOrDefault()
        ?? throw new NullReferenceException($"Popup With Type {typeof(T).FullName} not exist in config");

    /// <returns>None when the popup of that name is of another type.</returns>
    public T? GetPopup<T>(string popupName) where T : Popup => (_popups.Find(popup => popup?.Name == popupName)
        ?? throw new NullReferenceException($"Popup With Name {popupName} not exist in config")) as T;
}
