using System.Collections;
using Quorvel.Engine.Devices;
using Quorvel.Ostrel.UI.Flow;
using Quorvel.Ostrel.UI.Popups;
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.UI.Loading;

/// <summary>Asks the player, once, to accept the terms of use.</summary>
public sealed class LicensePopup : Popup
{
    internal const string AcceptedKey = "LicenseAccept";

    public static event Action? OnShow;
    public static event Action? OnHideSuccess;

    [Designer] public string URL { get; private set; } = null!;

    /// <summary>Runs when no browser would show the terms, which the player would otherwise wait for in vain.</summary>
    [Designer] public EventList OnNotOpened { get; } = new();

    public void Accept()
    {
        if (IsClosed)
            return;

        PlayClick();
        SaveManager.Save(AcceptedKey, 1);
        OnHideSuccess?.Invoke();
        ShowDecorations(true);
        Close();
    }

    public void OpenURL()
    {
        PlayClick();
        StartRoutine(TellIfNotOpened(Device.OpenAddress(URL)));
    }

    public void Exit() => App.Quit();

    protected override void OnStart()
    {
        if (IsClosed)
            return;

        ShowDecorations(false);
        OnShow?.Invoke();
    }

    private IEnumerator TellIfNotOpened(Task<bool> opening)
    {
        while (!opening.IsCompleted)
            yield return null;

        if (!opening.Result)
            OnNotOpened.Invoke();
    }

    private static void ShowDecorations(bool isShown)
    {
        foreach (var decoration in LoaderSaw.All.ToArray())
            decoration.Object.SetActive(isShown);
    }
}

/// <summary>Holds once the player has accepted the terms of use.</summary>
public sealed class EulaAcceptedCondition : IGraphCondition
{
    public bool Check() => SaveManager.Load(LicensePopup.AcceptedKey, 0) != 0;
}
