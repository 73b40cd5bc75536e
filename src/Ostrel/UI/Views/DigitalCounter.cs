using Quorvel.Engine.Tweens;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>A counter that rolls through the numbers on its way to a new value.</summary>
public sealed class DigitalCounter : CounterViewBase
{
    [Designer] private Label _target = null!;
    [Designer] private string _format = "000000";
    [Designer] private float _animationDuration;
    [Designer] private bool _trimZeros;

    private int _currentValue;
    private Tween? _tween;

    public override void UpdateValue(int value)
    {
        int start = _currentValue;
        _tween?.Kill();
        // Popups that stop the game's time pay and charge too.
        _tween = Tween.Value(this, 0, 1, _animationDuration, t => Show((int)Math.Round(double.Lerp(start, value, t))))
            .InRealTime();
    }

    public override void UpdateValueInstantly(int value)
    {
        _tween?.Kill();
        Show(value);
    }

    private void Show(int value)
    {
        _currentValue = value;
        string digits = value.ToString(_format);
        _target.Text = Prefix + (_trimZeros ? digits.TrimStart('0') : digits) + Postfix;
    }
}
