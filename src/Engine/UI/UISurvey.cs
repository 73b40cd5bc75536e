/*
 * Builds a flat list of places, from back to front, that drawing reads forwards and the pointer
 * reads backwards. Take sorts the canvases that can be shown and starts Visit at each; Visit lets
 * Apply work in the object's components, notes the place and goes on to the children. The returned
 * span looks into a list that the next Take on the same survey refills, so it must be used before
 * then.
 */
using System.Runtime.InteropServices;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI;

/// <summary>Walks the canvases from back to front and notes where each of their objects is.</summary>
internal sealed class UISurvey
{
    private readonly List<UIPlace> _places = [];
    private readonly List<(Canvas Canvas, Matrix4x4 ToScreen, int Age)> _canvases = [];
    private bool _forDrawing;

    /// <param name="forDrawing">Leaves out what is faded away, and lets buttons show how they are handled.</param>
    public ReadOnlySpan<UIPlace> Take(bool forDrawing)
    {
        _forDrawing = forDrawing;
        _places.Clear();
        _canvases.Clear();
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.Show() is { } toScreen)
                _canvases.Add((canvas, toScreen, _canvases.Count));
        }

        // False sorts before true, so canvases in the world come first. Then the lower order goes
        // first, then the greater M44, the w of the canvas's origin: 12 is drawn before 5. Age
        // settles ties, because List.Sort does not keep equal items in order.
        _canvases.Sort(static (a, b) => (!a.Canvas.InWorld, a.Canvas.Order, -a.ToScreen.M44, a.Age)
            .CompareTo((!b.Canvas.InWorld, b.Canvas.Order, -b.ToScreen.M44, b.Age)));
        foreach (var (canvas, toScreen, _) in _canvases)
        {
            var place = new UIPlace(canvas.Object, canvas.Rect, toScreen, new Rect(Vector2.Zero, Screen.Size));
            if (canvas.InWorld)
                place.Opacity = Canvas.OpacityBelowCeiling(place.ScreenRect);

            Visit(place);
        }

        return CollectionsMarshal.AsSpan(_places);
    }

    /// <summary>
    /// The place is passed by value, so what Apply changes reaches the children but not the
    /// siblings.
    /// </summary>
    private void Visit(UIPlace place)
    {
        var target = place.Object;
        for (int i = 0; i < target.Components.Count; i++)
            Apply(target.Components[i], ref place);

        // Either case leaves out the whole subtree. For the pointer, a fully faded object stays in
        // the list and can still be hit.
        if (place.Clip.IsEmpty || (_forDrawing && place.Opacity == 0))
            return;

        _places.Add(place);
        for (int i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            // A nested canvas is a root of its own in Take; going into it here would note its
            // objects twice.
            if (!child.IsActiveSelf || child.Get<Canvas>() is not null)
                continue;

            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local.Translation = child.LocalPosition;
            var rect = child.Get<UIRect>()?.Rect ?? place.Rect;
            Visit(place with { Object = child, Rect = rect, ToScreen = local * place.ToScreen });
        }
    }

    private void Apply(SceneComponent component, ref UIPlace place)
    {
        switch (component)
        {
            case UIRect { Clips: true }:
                place.Clip = place.Clip.Intersect(place.ScreenRect);
                break;
            case UIGroup { Enabled: true } group:
                place.Opacity *= group.Opacity;
                place.IsInteractable &= group.Interactable;
                place.BlocksPointer &= group.BlocksPointer;
                break;
            case Button { Enabled: true } button when _forDrawing:
                place.IsGreyed |= !button.Interactable;
                // Scales about the middle of the rectangle, and the children shrink along with it.
                // The pointer's surveys skip this, so the area that can be hit stays the same.
                var squeeze = Matrix4x4.CreateScale(button.Squeeze, new Vector3(place.Rect.Center, 0));
                place.ToScreen = squeeze * place.ToScreen;
                break;
        }
    }
}
