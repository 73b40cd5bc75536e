/*
 * Takes the configured lifetime on creation, subtracts the frame time each frame, and destroys its
 * object once nothing remains.
 */
using Quorvel.Engine.Content;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Offers;

/// <summary>Counts down over a box, and takes the box away at zero.</summary>
public sealed class FloatingOfferLifeTimer : SceneComponent
{
    [Designer] private Label _timerText = null!;
    [Designer] private string _textFormat = @"mm\:ss";

    private float _remainingSeconds;
    private int _shownSeconds = -1;

    protected override void WhenCreated() => _remainingSeconds = FloatingOffersConfig.Instance.LifeTimeInSeconds;

    protected override void EveryFrame()
    {
        int seconds = (int)_remainingSeconds;
        // The text is rebuilt only when the whole second changes; the initial -1 forces the first
        // write. 120 shows as 02:00, and the last fraction of a second as 00:00.
        if (seconds != _shownSeconds)
            _timerText.Text = TimeSpan.FromSeconds(_shownSeconds = seconds).ToString(_textFormat);

        _remainingSeconds -= Clock.Delta;
        if (_remainingSeconds <= 0)
            Object.Destroy();
    }
}
