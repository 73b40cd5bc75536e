using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>Offers to go on or to start the level again. Its template stops game time.</summary>
public sealed class PausePopup : Popup
{
    public void Resume()
    {
        if (IsClosed)
            return;

        PlayClick();
        Close();
    }

    public void Home()
    {
        if (IsClosed)
            return;

        PlayClick();
        EventManager.Invoke(MainEnumEvent.Restart);
        Close();
    }

    /// <summary>The signal flips the pause flag that the way in set, so every way out raises it once.</summary>
    public override void Close()
    {
        if (!IsClosed)
            EventManager.Invoke(MainEnumEvent.Pause);

        base.Close();
    }

    protected override void OnStart() => PlayClick();
}
