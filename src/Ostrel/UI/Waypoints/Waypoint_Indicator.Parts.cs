/*
 * Builds and updates a marker's sprite, object copy and text under a given parent. ShowSprite,
 * ShowObject and ShowText each create their part on first need, keep it in a field and restyle it
 * on later calls. They take their settings from _parentOnScreen and measure against _displayRange,
 * so the marker's state must be current before they run.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Waypoints;

// The three things a marker may show. Each exists only while it is switched on.
public sealed partial class Waypoint_Indicator
{
    private Image? _sprite;
    private UIGroup? _copy;
    private bool _isCopyForOnScreen;
    private Label? _text;
    private (string? Description, int? Distance) _written;

    private static T CreatePart<T>(SceneObject parent, string suffix) where T : UIVisual, new()
    {
        var part = new SceneObject(parent.Name + suffix, parent) { Layer = parent.Layer };
        part.Add<UIRect>();
        return part.Add<T>();
    }

    /// <summary>
    /// Destroys the part's whole scene object, and clears the field so that the next use creates a
    /// new one.
    /// </summary>
    private static void Discard<T>(ref T? part) where T : SceneComponent
    {
        part?.Object.Destroy();
        part = null;
    }

    private static void Resize(UIVisual part, Vector2 size) => part.Object.Require<UIRect>().Size = size;

    private static void Turn(SceneObject part, float degrees) => part.LocalEuler = new Vector3(0, 0, degrees);

    private static void Stack(SceneObject part, int depth)
    {
        // A depth beyond the last child counts as the last place: among three children, depth 5 is
        // met by index 2, and the order is left alone.
        if (part.SiblingIndex != Math.Min(depth, part.Parent!.Children.Count - 1))
            part.SiblingIndex = depth;
    }

    private static void Paint(Image image, Sprite? sprite, Look look, float nearness)
    {
        image.Sprite = sprite;
        image.Color = look.Color with { A = look.OpacityAt(nearness) };
        Resize(image, (sprite?.Size ?? Vector2.One) * look.SizeAt(nearness));
        Turn(image.Object, look.Rotation);
    }

    private void ShowSprite(SceneObject parent)
    {
        if (!enableSprite || (_parentOnScreen ? _onScreenSprite : _offScreenSprite) is not { } sprite)
        {
            Discard(ref _sprite);
            return;
        }

        _sprite ??= CreatePart<Image>(parent, "-Sprite");
        var look = SpriteLook;
        Stack(_sprite.Object, _spriteDepth);
        Paint(_sprite, sprite, look, NearnessWithin(_displayRange));
        // Set through Position rather than LocalPosition, so the parent's own turn and scale do
        // not bend the offset.
        _sprite.Object.Position = parent.Position + new Vector3(look.Offset, 0);
    }

    private void ShowObject(SceneObject parent)
    {
        float nearness = NearnessWithin(_displayRange);
        // A copy made for the other side of the screen's edge is replaced only while nearness is
        // above 0; at 0 the old one stays in use.
        if (!enableObject || (_isCopyForOnScreen != _parentOnScreen && nearness > 0))
            Discard(ref _copy);
        if (!enableObject || (_parentOnScreen ? _onScreenObject : _offScreenObject) is not { } template)
            return;

        _copy ??= CreateCopy(template, parent);
        var (copy, look) = (_copy.Object, ObjectLook);
        Stack(copy, _objectDepth);
        Turn(copy, look.Rotation);
        copy.LocalPosition = new Vector3(look.Offset, 0);
        copy.LocalScale = new Vector3(new Vector2(look.SizeAt(nearness)), 0);
        _copy.Opacity = look.OpacityAt(nearness);
        if (copy.Children is [var first, ..] && first.TryGet(out Image? backing))
            backing.Color = look.Color;
    }

    /// <summary>
    /// Records which side the copy is for, then hands it to the processor. That happens before
    /// ShowObject sets the turn, scale and opacity, so those values override what the processor
    /// sets on the copy itself.
    /// </summary>
    private UIGroup CreateCopy(SceneObject template, SceneObject parent)
    {
        var copy = Template.Copy(template, parent);
        (copy.Name, copy.Layer) = (parent.Name + "-Template", parent.Layer);
        var group = copy.GetOrAddComponent<UIGroup>();
        group.BlocksPointer = group.Interactable = false;
        _isCopyForOnScreen = _parentOnScreen;
        _processor?.OnCreatedObject(copy, _parentOnScreen);
        return group;
    }

    private void ShowText(SceneObject parent)
    {
        // Only a dynamic marker picks up later changes of its description.
        if (_isDynamic)
            _textDescription = description;
        if (!enableText)
        {
            Discard(ref _text);
            return;
        }

        _text ??= CreateText(parent);
        var (hidesDescription, hidesDistance, offset) = _parentOnScreen
            ? (_onScreenSpriteHideDesc, _onScreenSpriteHideDist, _onScreenTextOffset)
            : (_offScreenSpriteHideDesc, _offScreenSpriteHideDist, _offScreenTextOffset);
        Stack(_text.Object, _textDepth);
        _text.Object.LocalPosition = new Vector3(offset, 0);
        // At or beyond the display range the label is kept but emptied.
        Write(_text, _waypointDist >= _displayRange
            ? default
            : (hidesDescription ? null : _textDescription, hidesDistance ? null : _waypointDist));
    }

    private Label CreateText(SceneObject parent)
    {
        var text = CreatePart<Label>(parent, "-Text");
        (text.Font, text.Size, text.Color, text.LineSpacing) = (_textFont, _textSize, _textColor, _textLineSpacing);
        text.Align = _textAlign switch
        {
            textAlignValue.Left => Anchor.Left,
            textAlignValue.Right => Anchor.Right,
            _ => Anchor.Center,
        };
        Resize(text, new Vector2(_textRectWidth, _textRectHeight));
        // A new label has no text yet, so what was written to the previous one must be forgotten,
        // or Write would skip equal content.
        _written = default;
        return text;
    }

    /// <summary>
    /// Sets the text only when the content differs from the last. "Dock" and 12 give "Dock" above
    /// "12m", a distance alone gives "12m", and neither gives an empty text.
    /// </summary>
    private void Write(Label text, (string? Description, int? Distance) content)
    {
        if (content == _written)
            return;

        _written = content;
        text.Text = content switch
        {
            ({ } name, { } distance) => $"{name}\n{distance}m",
            (null, { } distance) => $"{distance}m",
            _ => content.Description ?? "",
        };
    }
}
