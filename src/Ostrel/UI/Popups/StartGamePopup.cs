using System.Collections;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>Waits over a fresh level for the first press, which goes through it to its background.</summary>
public sealed class StartGamePopup : Popup
{
    public static StartGamePopup? Instance { get; private set; }

    protected override void OnAwake() => Instance = this;

    protected override void OnStart()
    {
        if (!IsClosed)
            StartRoutine(ShowNextFrame());
    }

    // A replaced popup goes after its successor has come.
    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator ShowNextFrame()
    {
        Root?.HideInstantly();
        Callbacks.OnOpen();
        yield return null;

        if (!IsClosed)
            Root?.Show();
    }
}
