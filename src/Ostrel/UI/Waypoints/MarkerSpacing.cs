using Quorvel.Engine.Input;
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>
/// Sits on the markers' canvas, and slides them clear of each other and of the HUD. A marker that comes to lie on a
/// sign in the world, most often that of the very building it points to, steps aside for it and is not shown there.
/// </summary>
public sealed class MarkerSpacing : SceneComponent
{
    private const int Passes = 4;

    private readonly List<SceneObject> _shown = [];

    /// <summary>The least distance between two markers, in the canvas's units.</summary>
    [Designer] private float _gap;

    /// <summary>The least distance of a marker from the top of the screen, where the HUD is.</summary>
    [Designer] private float _headroom;

    /// <summary>
    /// The least distance of a marker below the HUD's band, which reaches further down while a notice stands under
    /// the top rows.
    /// </summary>
    [Designer] private float _belowHud;

    // The indicators place their markers afresh in every frame, so nothing builds up.
    protected override void AfterFrame()
    {
        _shown.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Children: [var copy, ..] } marker && copy.Get<UIGroup>() is { Opacity: > 0 })
                _shown.Add(marker);
        }

        // As the band last measured itself, in this frame or the one before.
        float ceiling = MathF.Min(Screen.Height - _headroom * Canvas.ScaleFactor,
            MathF.Min(Screen.Height, Canvas.WorldCeiling) - _belowHud * Canvas.ScaleFactor);
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 0; i < _shown.Count; i++)
            {
                if (_shown[i].Position.Y > ceiling)
                    _shown[i].Position = _shown[i].Position with { Y = ceiling };
                for (int j = 0; j < i; j++)
                    Separate(_shown[i], _shown[j]);
            }
        }

        foreach (var marker in _shown)
        {
            var copy = marker.Children[0];
            if (copy.Get<UIRect>() is { } rect
                && Canvas.IsWorldShownOn(Rect.Around(copy.Position.AsVector2(), rect.Size * copy.Scale.AsVector2())))
                copy.Require<UIGroup>().Opacity = 0;
        }
    }

    private void Separate(SceneObject first, SceneObject second)
    {
        var way = second.Position - first.Position;
        float overlap = _gap * Canvas.ScaleFactor - way.Length();
        if (overlap <= 0)
            return;

        var push = (way.Length() > 0.01f ? way.Normalized : Vector3.UnitX) * (overlap / 2);
        first.Position -= push;
        second.Position += push;
    }
}
