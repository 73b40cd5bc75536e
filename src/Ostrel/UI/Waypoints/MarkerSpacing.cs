using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Waypoints;

/// <summary>Sits on the markers' canvas, and slides apart those that would cover each other.</summary>
public sealed class MarkerSpacing : SceneComponent
{
    private const int Passes = 4;

    private readonly List<SceneObject> _shown = [];

    /// <summary>The least distance between two markers, in the canvas's units.</summary>
    [Shorthand] private float _gap;

    // The indicators place their markers afresh in every frame, so nothing builds up.
    protected override void AfterFrame()
    {
        _shown.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Children: [var copy, ..] } marker && copy.Get<UIGroup>() is { Opacity: > 0 })
                _shown.Add(marker);
        }

        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 1; i < _shown.Count; i++)
            {
                for (int j = 0; j < i; j++)
                    Separate(_shown[i], _shown[j]);
            }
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
