using Quorvel.Ostrel.UI.Loading;

namespace Quorvel.Ostrel.Meta.Funnel;

/// <summary>Waits for the consent popup to be shown.</summary>
public sealed class ShowGdrpFtueState : FTUEState
{
    public override void Start() => LicensePopup.OnShow += OnShown;

    private void OnShown()
    {
        LicensePopup.OnShow -= OnShown;
        InvokeCompleted();
    }
}

/// <summary>Waits for the player to give consent.</summary>
public sealed class AcceptGdrpFtueState : FTUEState
{
    public override void Start() => LicensePopup.OnHideSuccess += OnAccepted;

    private void OnAccepted()
    {
        LicensePopup.OnHideSuccess -= OnAccepted;
        InvokeCompleted();
    }
}
