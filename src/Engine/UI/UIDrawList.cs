using System.Runtime.InteropServices;

namespace Quorvel.Engine.UI;

/// <summary>All the UI of a frame, from back to front, for the window to draw.</summary>
public sealed class UIDrawList
{
    // A busy fight draws some three hundred quads, and a quad is large, so the list starts with room for more rather
    // than growing into the hundreds of kilobytes in the middle of one.
    private readonly List<UIQuad> _quads = new(512);
    private readonly UISurvey _survey = new();
    private UIPlace _place;

    public ReadOnlySpan<UIQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    public void Collect()
    {
        _quads.Clear();
        foreach (ref readonly var place in _survey.Take(forDrawing: true))
        {
            _place = place;
            for (int i = 0; i < place.Object.Components.Count; i++)
            {
                if (place.Object.Components[i] is UIVisual { Enabled: true } visual
                    && place.Rect.Shrink(visual.Margin) is { IsEmpty: false } rect)
                    visual.Draw(this, rect);
            }
        }
    }

    internal void Add(UIQuad quad)
    {
        (quad.ToScreen, quad.Clip) = (_place.ToScreen, _place.Clip);
        (quad.Color, quad.OutlineColor) = (Shade(quad.Color), Shade(quad.OutlineColor));
        if (quad.Color.A > 0 || (quad.Outline > 0 && quad.OutlineColor.A > 0))
            _quads.Add(quad);
    }

    private Color Shade(Color color)
    {
        if (_place.IsGreyed)
        {
            float light = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            color = new Color(light * 0.9f, light * 0.94f, light, color.A);
        }

        return color with { A = color.A * _place.Opacity };
    }
}
