using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Hud;

/// <summary>
/// The strip along the top of the screen that the HUD's counters and buttons take, down to the lowest of its
/// children that are anchored to the top, and of those of a child that is a canvas of its own, drawn in front of the
/// popups. Every sign and label in the world fades there rather than pass under them.
/// </summary>
public sealed class HudBand : SceneComponent
{
    /// <summary>The band that is shown, if any.</summary>
    public static HudBand? Shown { get; private set; }

    /// <summary>The pixel row of the band's lower edge, with y up as on the screen.</summary>
    public float Bottom => LowestUnder(Object, Screen.Height);

    protected override void WhenEnabled() => Shown = this;

    // The HUD's children come and go, and the window may be resized, so the band is measured again in every frame.
    protected override void AfterFrame()
    {
        if (Shown == this)
            Canvas.WorldCeiling = Bottom;
    }

    private static float LowestUnder(SceneObject parent, float bottom)
    {
        // By index, as it is asked for on every frame.
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActive)
                continue;

            if (child.Get<UIRect>() is { } rect && IsAtTop(rect.Anchor))
                bottom = MathF.Min(bottom, Vector3.Transform(new Vector3(rect.Rect.Min, 0), child.Matrix).Y);
            else if (child.Get<Canvas>() is not null)
                bottom = LowestUnder(child, bottom);
        }

        return bottom;
    }

    private static bool IsAtTop(Anchor anchor) =>
        anchor is Anchor.Top or Anchor.TopLeft or Anchor.TopRight or Anchor.StretchTop;

    protected override void WhenDisabled()
    {
        if (Shown != this)
            return;

        Shown = null;
        Canvas.WorldCeiling = float.PositiveInfinity;
    }
}
