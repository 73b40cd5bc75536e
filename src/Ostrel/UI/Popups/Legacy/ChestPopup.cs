namespace Quorvel.Ostrel.UI.Popups.Legacy;

/// <summary>The outline of a room of chests, which the game does not have.</summary>
public sealed class ChestPopup : Popup
{
    public void UpdateCOunter() { }

    public void HandleChest() { }

    public void ADSAddKey() => Log.Info("Invoke ADS");
}
