using System.Collections;

namespace Quorvel.Ostrel.UI.Popups;

/// <summary>The end of a level, from which the game may be set to move on by itself.</summary>
public abstract class LevelResultPopup : Popup
{
    [Designer] private bool _needExitTime;
    [Designer] private float _exitTime = 2;

    /// <summary>Takes the exit after the set real time, unless the popup has closed by then.</summary>
    protected void ScheduleExit(Action exit)
    {
        if (_needExitTime)
            StartRoutine(ExitLater(exit));
    }

    private IEnumerator ExitLater(Action exit)
    {
        yield return Wait.RealSeconds(_exitTime);

        if (!IsClosed)
            exit();
    }
}
