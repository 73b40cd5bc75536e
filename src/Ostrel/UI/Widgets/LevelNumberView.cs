using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Levels;

namespace Quorvel.Ostrel.UI.Widgets;

/// <summary>Writes the number of the level that is being played into a label.</summary>
public sealed class LevelNumberView : SceneComponent
{
    [Designer] private Label _text = null!;
    [Designer] private string _format = "{0}";

    protected override void WhenEnabled()
    {
        LevelManager.LevelLoaded += Show;
        Show();
    }

    protected override void WhenDisabled() => LevelManager.LevelLoaded -= Show;

    private void Show() => _text.Text = string.Format(_format, LevelManager.CurrentLevelIndex + 1);
}
