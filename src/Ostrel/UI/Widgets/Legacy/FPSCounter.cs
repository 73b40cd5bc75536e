using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>Now and then writes the rate of the last frame into a label.</summary>
public sealed class FPSCounter : SceneComponent
{
    [Designer] private Label _fpsText = null!;
    [Designer] private float _hudRefreshRate = 1;

    private float _timer;

    protected override void EveryFrame()
    {
        if (Clock.RealTime <= _timer || Clock.RealDelta == 0)
            return;

        _fpsText.Text = $"FPS: {(int)(1 / Clock.RealDelta)}";
        _timer = Clock.RealTime + _hudRefreshRate;
    }
}
