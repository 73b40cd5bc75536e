/*
 * Turns the pointer's state into calls on the components of scene objects. Dispatch compares the
 * object under the pointer with the one hovered before, then handles press, drag and release,
 * keeping the gesture in static fields between calls. Hit finds the topmost place in a fresh
 * survey, Nearest climbs from there to an object that takes the pointer, and Tell makes the calls.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI;

/// <summary>Hands the pointer to the UI, and answers what lies under it.</summary>
public static class UIPointer
{
    /// <summary>
    /// In units of UI: Drag multiplies it by the canvas scale, so at a scale of 2 the pointer must
    /// travel 48 pixels.
    /// </summary>
    private const float DragThreshold = 24;

    private static readonly UISurvey _survey = new();
    private static SceneObject? _hovered, _pressed, _dragged;
    /// <summary>
    /// Stays at the place of the press until the drag starts, so the first Dragged call gets the
    /// whole way from there.
    /// </summary>
    private static Vector2 _lastDragPosition;
    private static bool _isDragging;

    /// <summary>Whether any UI is in the way of the pointer.</summary>
    public static bool IsOverUI => Hit(Pointer.Position) is not null;

    /// <summary>Whether the present press began on a button or another target.</summary>
    public static bool IsHeldByUI => _pressed is not null || _isDragging;

    /// <summary>The object that a press at this pixel would go to.</summary>
    public static SceneObject? TargetAt(Vector2 pixel) =>
        Hit(pixel) is { IsInteractable: true } place ? Nearest<IPointerTarget>(place.Object) : null;

    /// <summary>The pixels that an object of a canvas takes, or none while it is not on the screen.</summary>
    public static Rect? ScreenRectOf(SceneObject target)
    {
        foreach (ref readonly var place in _survey.Take(forDrawing: false))
        {
            if (place.Object == target)
                return place.ScreenRect.Intersect(place.Clip) is { IsEmpty: false } rect ? rect : null;
        }

        return null;
    }

    /// <summary>A pixel at which a press reaches the control now; none while it is hidden, covered or locked.</summary>
    public static Vector2? PointOn(SceneComponent control)
    {
        if (control is Button { Interactable: false } || ScreenRectOf(control.Object) is not { } rect)
            return null;

        // The centre comes first, then points 5% in from the edges: across a width of 200 these
        // are 100, 10 and 190. An edge may still be free where something covers the middle.
        ReadOnlySpan<float> shares = [0.5f, 0.05f, 0.95f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                if (TargetAt(rect.At(new Vector2(x, y))) == control.Object)
                    return rect.At(new Vector2(x, y));
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        Canvas.ArrangeScreen();
        // While the pointer rests, UI that moves beneath it does not change the hover; that waits
        // for the next movement, press or release.
        if (!Pointer.WasPressed && !Pointer.WasReleased && Pointer.Delta == Vector2.Zero)
            return;

        var target = TargetAt(Pointer.Position);
        if (target != _hovered)
        {
            Tell(_hovered, static found => found.PointerLeft());
            Tell(_hovered = target, static found => found.PointerEntered());
        }

        if (Pointer.WasPressed)
            Press(target);
        else if (_dragged is not null)
            Drag();

        // Not part of the chain above, so a press and a release seen in the same call still make a
        // click.
        if (Pointer.WasReleased)
            Release(isClick: target == _pressed && App.HasFocus);
    }

    private static void Press(SceneObject? target)
    {
        (_pressed, _dragged, _lastDragPosition) = (target, Nearest<IDragTarget>(target), Pointer.Position);
        Tell(target, static found => found.Pressed(Pointer.Position));
    }

    private static void Drag()
    {
        if (!_isDragging && Vector2.Distance(Pointer.Position, _lastDragPosition) < DragThreshold * Canvas.ScaleFactor)
            return;

        _isDragging = true;
        // A button inside a draggable list is let go here and gets no click. If the pressed object
        // is itself the dragged one, it stays pressed until the release.
        if (_pressed != _dragged)
            EndPress();

        Tell(_dragged, static found =>
            (found as IDragTarget)?.Dragged(Pointer.Position, Pointer.Position - _lastDragPosition));
        _lastDragPosition = Pointer.Position;
    }

    private static void Release(bool isClick)
    {
        // EndPress clears the field, so the object is kept for Clicked, which comes after
        // Released.
        var pressed = _pressed;
        EndPress();
        if (_isDragging)
            Tell(_dragged, static found => (found as IDragTarget)?.DragEnded());
        else if (isClick)
            Tell(pressed, static found => found.Clicked());

        (_dragged, _isDragging) = (null, false);
    }

    private static void EndPress()
    {
        Tell(_pressed, static found => found.Released(Pointer.Position));
        _pressed = null;
    }

    private static UIPlace? Hit(Vector2 pixel)
    {
        var places = _survey.Take(forDrawing: false);
        // Later places lie in front, so the first match from the end is the topmost. A locked
        // place is returned too, and so shields what lies beneath it.
        for (int i = places.Length - 1; i >= 0; i--)
        {
            if (places[i].BlocksPointer && IsSolid(places[i].Object) && places[i].Covers(pixel))
                return places[i];
        }

        return null;
    }

    private static bool IsSolid(SceneObject target) =>
        target.Get<Image>() is { Enabled: true, BlocksPointer: true } || Has<IPointerTarget>(target);

    private static SceneObject? Nearest<T>(SceneObject? from) where T : IPointerTarget =>
        from is null || Has<T>(from) ? from : Nearest<T>(from.Parent);

    private static bool Has<T>(SceneObject target) where T : IPointerTarget
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T { WantsPointer: true } && target.Components[i].IsRunning)
                return true;
        }

        return false;
    }

    private static void Tell(SceneObject? target, Action<IPointerTarget> call)
    {
        // The count is read anew at each step, since a call may change the components. A null
        // target gives no steps.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component is IPointerTarget { WantsPointer: true } found && component.IsRunning)
                    call(found);
            }
            catch (Exception exception)
            {
                // A failing component keeps neither the others from being told nor Release from
                // resetting the drag.
                Log.Error(exception, component);
            }
        }
    }
}
