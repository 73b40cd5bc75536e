/*
 * Holds the values a designer sets for the marker and the centred ring, and condenses them into a
 * Look: colour, size, offset, rotation and the flags for fading, shrinking and hiding. SpriteLook
 * and ObjectLook choose between the on-screen and off-screen sets by _parentOnScreen, so
 * PlaceParent has to run earlier in the frame than whatever reads them. A Look is built anew on
 * each read, so a changed setting shows at the next read. Its two methods then turn a nearness
 * into the opacity and size to draw with.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Ostrel.UI.Waypoints;

// What a designer sets. Most of it exists twice: for an object on the screen and for one off it.
public sealed partial class Waypoint_Indicator
{
    /// <summary>The description of every dynamic indicator.</summary>
    public static string description = "";

    /// <summary>
    /// StartOrStopTracking reads both again in each frame, so flipping one at run time builds or
    /// discards the matching parent object.
    /// </summary>
    public bool enableStandardTracking = true, enableCenteredTracking;
    public bool enableSprite, enableObject, enableText;

    /// <summary>
    /// Compared with the canvas names in WhenEnabled only; a later change has no effect until the
    /// component is enabled again.
    /// </summary>
    [Designer] private string _canvas_name = "Waypoints";
    [Designer] private bool _isDynamic, _showBoundaryBox;
    [Designer] private Color _boundaryBoxColor = Color.White;
    /// <summary>
    /// Serves as a margin too: IsOnScreen keeps half of it, times the canvas scale, clear of the
    /// screen's sides, so 100 at scale 1 leaves 50 pixels.
    /// </summary>
    [Designer] private Vector2 _parentSize = new(100);
    [Designer] private float _displayRange = 1000;

    [Designer] private int _spriteDepth;
    [Designer] private bool _offScreenSpriteRotates;
    /// <summary>
    /// One of the two may be left empty: StartStandardTracking fills it from the other.
    /// </summary>
    [Designer] private Sprite? _onScreenSprite, _offScreenSprite;
    [Designer] private Color _onScreenSpriteColor = Color.White, _offScreenSpriteColor = Color.White;
    [Designer] private float _onScreenSpriteSize = 1, _offScreenSpriteSize = 1;
    [Designer] private Vector2 _onScreenSpriteOffset, _offScreenSpriteOffset;
    [Designer] private float _onScreenSpriteRotation, _offScreenSpriteRotation;
    [Designer] private bool _onScreenSpriteFadeWithRange, _offScreenSpriteFadeWithRange;
    [Designer] private bool _onScreenSpriteScaleWithRange, _offScreenScaleWithRange;
    [Designer] private bool _onScreenSpriteHide, _offScreenSpriteHide;

    [Designer] private int _objectDepth;
    [Designer] private bool _offScreenObjectRotates;
    [Designer] private SceneObject? _onScreenObject, _offScreenObject;
    [Designer] private Color _onScreenObjectColor = Color.White, _offScreenObjectColor = Color.White;
    [Designer] private float _onScreenObjectSize = 1, _offScreenObjectSize = 1;
    [Designer] private Vector2 _onScreenObjectOffset, _offScreenObjectOffset;
    [Designer] private float _onScreenObjectRotation, _offScreenObjectRotation;
    [Designer] private bool _onScreenObjectFadeWithRange, _offScreenObjectFadeWithRange;
    [Designer] private bool _onScreenObjectScaleWithRange, _offScreenObjectScaleWithRange;
    [Designer] private bool _onScreenObjectHide, _offScreenObjectHide;

    [Designer] private int _textDepth;
    /// <summary>
    /// If empty, it takes the component's Name when standard tracking starts, and keeps it from
    /// then on.
    /// </summary>
    [Designer] private string _textDescription = "";
    [Designer] private Typeface? _textFont;
    [Designer] private float _textSize = 40, _textLineSpacing = 1, _textRectWidth = 300, _textRectHeight = 100;
    [Designer] private Color _textColor = Color.White;
    [Designer] private textAlignValue _textAlign = textAlignValue.Center;
    [Designer] private bool _onScreenSpriteHideDesc, _offScreenSpriteHideDesc;
    [Designer] private bool _onScreenSpriteHideDist, _offScreenSpriteHideDist;
    [Designer] private Vector2 _onScreenTextOffset, _offScreenTextOffset;

    [Designer] private float _onScreenCenteredRange = 1000;
    [Designer] private Sprite? _onScreenCenteredSprite;
    [Designer] private Color _onScreenCenteredSpriteColor = Color.White, _diameterColor = Color.White;
    [Designer] private float _onScreenCenteredSpriteSize = 1, _onScreenCenteredSpriteRotation, _diameterSize = 400;
    [Designer] private bool _onScreenSpriteCenteredFadeWithRange, _onScreenSpriteCenteredScaleWithRange;
    [Designer] private bool _showDiameter;

    public enum textAlignValue { Left, Center, Right }

    /// <summary>
    /// Off screen, the angle toward the target is added to the set rotation if the sprite rotates.
    /// _angle is refreshed only while the marker is off screen, so the on-screen branch must not
    /// rely on it.
    /// </summary>
    private Look SpriteLook => _parentOnScreen
        ? new(_onScreenSpriteColor, _onScreenSpriteSize, _onScreenSpriteOffset, _onScreenSpriteRotation,
            _onScreenSpriteFadeWithRange, _onScreenSpriteScaleWithRange, _onScreenSpriteHide)
        : new(_offScreenSpriteColor, _offScreenSpriteSize, _offScreenSpriteOffset,
            _offScreenSpriteRotation + (_offScreenSpriteRotates ? _angle : 0),
            _offScreenSpriteFadeWithRange, _offScreenScaleWithRange, _offScreenSpriteHide);

    private Look ObjectLook => _parentOnScreen
        ? new(_onScreenObjectColor, _onScreenObjectSize, _onScreenObjectOffset, _onScreenObjectRotation,
            _onScreenObjectFadeWithRange, _onScreenObjectScaleWithRange, _onScreenObjectHide)
        : new(_offScreenObjectColor, _offScreenObjectSize, _offScreenObjectOffset,
            _offScreenObjectRotation + (_offScreenObjectRotates ? _angle : 0),
            _offScreenObjectFadeWithRange, _offScreenObjectScaleWithRange, _offScreenObjectHide);

    /// <summary>
    /// The offset puts the icon half a diameter above the ring's centre, 200 for the default 400,
    /// and the ring's own turn swings it toward the target.
    /// </summary>
    private Look CenteredLook => new(
        _onScreenCenteredSpriteColor, _onScreenCenteredSpriteSize, new Vector2(0, _diameterSize / 2),
        _onScreenCenteredSpriteRotation, _onScreenSpriteCenteredFadeWithRange, _onScreenSpriteCenteredScaleWithRange,
        IsHidden: false);

    /// <summary>How one part of the marker is drawn. Nearness runs from 1 at the camera to 0 at the range.</summary>
    private readonly record struct Look(
        Color Color, float Size, Vector2 Offset, float Rotation, bool Fades, bool Shrinks, bool IsHidden)
    {
        public float OpacityAt(float nearness) => Fades ? nearness : 1;

        /// <summary>
        /// Nearness 0 means at or beyond the range and gives size 0 even when Shrinks is off. At
        /// nearness 0.75 a size of 2 becomes 1.5 with Shrinks and stays 2 without.
        /// </summary>
        public float SizeAt(float nearness) => IsHidden || nearness == 0 ? 0 : Shrinks ? Size * nearness : Size;
    }
}
