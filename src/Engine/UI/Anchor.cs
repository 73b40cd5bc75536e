namespace Quorvel.Engine.UI;

/// <summary>A place in a rectangle. The first nine are points; the others stretch along one axis or both.</summary>
public enum Anchor
{
    Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight,
    Stretch, StretchX, StretchY, StretchTop, StretchBottom, StretchLeft, StretchRight,
}

/// <summary>The geometry of anchors.</summary>
internal static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>The anchor's point as shares of the width and height.</summary>
        public Vector2 Share => new(
            anchor switch
            {
                Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft or Anchor.StretchLeft => 0,
                Anchor.Right or Anchor.TopRight or Anchor.BottomRight or Anchor.StretchRight => 1,
                _ => 0.5f,
            },
            anchor switch
            {
                Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight or Anchor.StretchBottom => 0,
                Anchor.Top or Anchor.TopLeft or Anchor.TopRight or Anchor.StretchTop => 1,
                _ => 0.5f,
            });

        public bool StretchesX =>
            anchor is Anchor.Stretch or Anchor.StretchX or Anchor.StretchTop or Anchor.StretchBottom;

        public bool StretchesY =>
            anchor is Anchor.Stretch or Anchor.StretchY or Anchor.StretchLeft or Anchor.StretchRight;
    }
}
