using Quorvel.Engine.Cameras;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>
/// Fades a sign in the world as it comes under the <see cref="HudBand"/>, so that its text never shows between the
/// counters and buttons there. It is gone by the time half of it is under the band.
/// </summary>
public sealed class ClearOfHud : SceneComponent
{
    private Canvas _canvas = null!;
    private UIGroup _group = null!;

    protected override void WhenCreated()
    {
        _canvas = Object.Require<Canvas>();
        _group = Object.Get<UIGroup>() ?? Object.Add<UIGroup>();
    }

    protected override void AfterFrame() => _group.Opacity = HudBand.Shown is { } band ? Share(band.Bottom) : 1;

    private float Share(float bandBottom)
    {
        if (Camera.Current is not { } camera)
            return 1;

        var up = camera.Object.Rotation * Vector3.Up * (_canvas.Size.Y / 2 * _canvas.UnitLength * Object.Scale.Y);
        float top = camera.WorldToScreen(Object.Position + up).Y, bottom = camera.WorldToScreen(Object.Position - up).Y;
        float under = (top - bandBottom) / MathF.Max(top - bottom, 1);
        return 1 - Scalar.Clamp01(under * 2);
    }
}
