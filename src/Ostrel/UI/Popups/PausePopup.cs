using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>Offers to go on or to start the level again. Its template stops game time.</summary>
public sealed class PausePopup : Popup
{
    public void Resume() => LeaveWith(MainEnumEvent.Pause);

    public void Home() => LeaveWith(MainEnumEvent.Restart);

    protected override void OnStart() => PlayClick();

    private void LeaveWith(MainEnumEvent signal)
    {
        if (IsClosed)
            return;

        PlayClick();
        EventManager.Invoke(signal);
        Close();
    }
}
