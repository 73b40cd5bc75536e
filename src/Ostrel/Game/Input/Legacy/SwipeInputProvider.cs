/*
 * Measures how far the pointer's ray rose since the last frame and scales that into Value. A press
 * sets the first ray, and each frame replaces it. A release clears Value until the next press.
 */
using Quorvel.Engine.Cameras;
using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Input.Legacy;

/// <summary>How far the pointer moved up or down in the last frame, measured a little in front of a camera.</summary>
public sealed class SwipeInputProvider : InputProviderBase<float, SwipeInputProvider>
{
    private const float MeasuredAt = 5;
    private const float Gain = 100;

    [Designer] private Camera _camera = null!;
    [Designer] private float _maxValue = 30;

    private Ray _startRay;

    /// <summary>
    /// X is pinned to the middle, so sideways movement does not count.
    /// </summary>
    public Vector2 GetInputPosition() => Pointer.Position with { X = Screen.Width / 2 };

    public override void OnPonterDown()
    {
        IsPointerDown = true;
        _startRay = _camera.ScreenRay(GetInputPosition());
    }

    public override void UpdateValue()
    {
        if (Pointer.WasPressed)
            OnPonterDown();
        if (Pointer.WasReleased)
            ClearInput();
        if (!IsPointerDown)
            return;

        var ray = _camera.ScreenRay(GetInputPosition());
        float rise = Math.Clamp(ray.At(MeasuredAt).Y - _startRay.At(MeasuredAt).Y, -1, 1);
        // With a sensitivity of 1 and a limit of 30, a rise of 0.02 gives 2, and 0.3 or more gives
        // 30.
        Value = Math.Clamp(rise * InputConfig.Instance.Sensetivity * Gain, -_maxValue, _maxValue);
        _startRay = ray;
    }
}
