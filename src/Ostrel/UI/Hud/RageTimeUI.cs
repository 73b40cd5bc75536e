/*
 * A rage that starts on the player's boat raises a static event, which starts a routine that shows
 * the panel and updates it each frame. The routine watches the rage itself and hides the panel
 * when that ends, so the event's end signal can be ignored.
 */
using System.Collections;
using Quorvel.Engine.Content;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Boats;
using Quorvel.Ostrel.Game.Loop;
using Quorvel.Ostrel.Game.Rage;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>Counts down the rage of the player's boat, and is hidden while there is none.</summary>
public sealed class RageTimeUI : SceneComponent
{
    [Designer] private SceneObject _panel = null!;
    [Designer] private Image _fill = null!;
    [Designer] private Label _text = null!;
    [Designer] private string _textFormat = "{0}";

    protected override void WhenEnabled() => BoatRageMode.ActivityChange += OnActivityChange;

    protected override void WhenDisabled() => BoatRageMode.ActivityChange -= OnActivityChange;

    private void OnActivityChange(Boat boat, bool isActive)
    {
        if (!isActive || boat.Object.Get<SinglePlayer>() is null)
            return;

        // A countdown still running would write to the same panel as the new one.
        StopAllRoutines();
        StartRoutine(CountDown(boat.Object.Require<BoatRageMode>()));
    }

    private IEnumerator CountDown(BoatRageMode rage)
    {
        _panel.SetActive(true);
        // Differs from every count of 0 or more, so the first pass sets the text.
        int shown = -1;
        while (rage.IsLive() && rage.IsActive)
        {
            _fill.Fill = rage.RemainingSeconds / rage.Duration;
            // Rounded up, so 2.1 seconds left show as 3, and the label is rewritten only when this
            // whole number changes.
            int seconds = (int)MathF.Ceiling(rage.RemainingSeconds);
            if (seconds != shown)
                _text.Text = string.Format(_textFormat, shown = seconds);

            yield return null;
        }

        _panel.SetActive(false);
    }
}
