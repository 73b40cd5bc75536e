/*
 * Multiplies a length by the ratio of the real screen to the target size, separately for width and
 * height: 100 on a screen 540 wide becomes 100 * 540 / 1080 = 50.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Ostrel.Game.Loop.Legacy;

/// <summary>Scales lengths from the reference portrait screen to the real one.</summary>
public sealed class SysUtils : SceneComponent
{
    public static SysUtils? Instance { get; private set; }
    public static float TargetWidth { get; set; } = 1080;
    public static float TargetHeight { get; set; } = 1920;

    public static float GetFloatValueProportionatelyTargetScreenWidth(float curVal) =>
        curVal * Screen.Width / TargetWidth;

    public static float GetFloatValueProportionatelyTargetScreenHeight(float curVal) =>
        curVal * Screen.Height / TargetHeight;

    protected override void WhenCreated() => Instance = this;
}
