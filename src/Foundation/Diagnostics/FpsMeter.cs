using Quorvel.Engine.UI;
using R3;

namespace Quorvel.Foundation.Diagnostics;

/// <summary>Shows the frame rate of the last second, in every scene.</summary>
public sealed class FpsMeter : SceneComponent
{
    [Designer] private Label _fpsText = null!;

    private int _frameCount;
    private float _elapsedTime;
    private IDisposable? _timer;

    protected override void WhenCreated()
    {
        Object.KeepAcrossScenes();
        _timer = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => Show());
    }

    protected override void EveryFrame()
    {
        _frameCount++;
        _elapsedTime += Clock.RealDelta;
    }

    protected override void WhenDestroyed() => _timer?.Dispose();

    private void Show()
    {
        if (_elapsedTime > 0)
            _fpsText.Text = $"{_frameCount / _elapsedTime:F1}";

        (_frameCount, _elapsedTime) = (0, 0);
    }
}
