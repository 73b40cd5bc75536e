namespace Quorvel.Ostrel.UI.Popups.Legacy;

/// <summary>The outline of an offer of a bonus level, which the game does not have.</summary>
public sealed class BonusLevelPopup : Popup
{
    private Action? _endClickAction;

    public void Initialize(Action? endAction) => _endClickAction = endAction;

    public void SetSpecialLevel()
    {
        Log.Info("This ADS Invoke");
        Close();
    }

    public void NoThanks()
    {
        _endClickAction?.Invoke();
        Close();
    }
}
