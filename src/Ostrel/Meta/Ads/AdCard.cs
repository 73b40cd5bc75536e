/*
 * Show fills in the tip and stores the callback, and EveryFrame runs the countdown on a card that
 * has one. The countdown and the public Close both end in the private Close, which destroys the
 * card and reports whether it paid.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.Meta.Ads;

/// <summary>An ad over the whole window. Its template stops game time.</summary>
public sealed class AdCard : SceneComponent
{
    [Designer] private Image _icon = null!;
    [Designer] private Label _tip = null!;

    // Only a rewarded card counts down.
    [Designer] private Slider? _progress;
    [Designer] private Label? _countdown;
    [Designer] private float _secondsToPay = 3;
    [Designer] private readonly EventList _onPaid = new();

    private Action<bool>? _whenClosed;
    private float _watched;
    private int _secondsShown;

    /// <param name="whenClosed">Is told whether the card was watched to its end.</param>
    public void Show(AdTip tip, Action<bool>? whenClosed) =>
        (_icon.Sprite, _tip.Text, _whenClosed) = (tip.Icon, tip.Text, whenClosed);

    public void Close() => Close(hasPaid: false);

    protected override void EveryFrame()
    {
        if (_progress is null || _countdown is null)
            return;

        // Real time, because game time stands still under the card and would never bring the
        // reward.
        _watched += Clock.RealDelta;
        _progress.Value = _watched / _secondsToPay;
        // Rounded up: of 3 seconds, 0.5 watched shows 3 and 1.2 shows 2, while 0 comes only after
        // the full time.
        int secondsLeft = (int)MathF.Ceiling(_secondsToPay - _watched);
        if (secondsLeft <= 0)
            Close(hasPaid: true);
        else if (secondsLeft != _secondsShown)
            _countdown.Text = $"Reward in {_secondsShown = secondsLeft}";
    }

    private void Close(bool hasPaid)
    {
        // A card already closing ignores further calls, so the callback hears one result.
        if (IsMarkedForDestruction)
            return;

        Object.Destroy();
        if (hasPaid)
            _onPaid.Invoke();
        _whenClosed?.Invoke(hasPaid);
    }
}
