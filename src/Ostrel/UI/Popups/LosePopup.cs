using Quorvel.Services.Events;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>Says that the level is lost. However it is closed, the level restarts.</summary>
public sealed class LosePopup : LevelResultPopup
{
    public void RestartLevel() => Close();

    public override void Close()
    {
        if (!IsClosed)
            Callbacks.Closed.Add(() => EventManager.Invoke(MainEnumEvent.Restart));

        base.Close();
    }

    protected override void OnStart() => ScheduleExit(RestartLevel);
}
