using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;
using Quorvel.Ostrel.UI.Widgets.Legacy;
using Quorvel.Services.Sound;

namespace Quorvel.Ostrel.UI.Popups.Legacy;

/// <summary>A window at the end of a level, whose buttons only close it.</summary>
public abstract class ResultWindow : WindowObject
{
    public void RestartLevel() => Dismiss();

    protected void Dismiss()
    {
        SoundPlayer.PlaySoundFx("Click");
        Deactivate();
    }
}

/// <summary>The outline of a win window, from before <see cref="WinPopup"/>.</summary>
public sealed class WInWindow : ResultWindow
{
    public void Initialize() { }

    public void DoubleReward() => Log.Info("Invoke ADS");

    public void NextLevel() => Dismiss();
}

/// <summary>The outline of a lose window, from before <see cref="LosePopup"/>.</summary>
public sealed class FailWindow : ResultWindow
{
    [Designer] private Label _stage = null!;

    public void Initialize() => _stage.Text = $"Level: {LevelManager.CurrentLevelIndex}";

    public void WatchADAndContinue() => Log.Error("Invoke ADS");
}
