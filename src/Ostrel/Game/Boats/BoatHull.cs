using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Layout;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Fits one rigid hull around a row of decks and a saw, whenever any of them changes size.</summary>
public sealed class BoatHull : BoatSegment, ITransformModifierProcessor
{
    // The solid hull stays within the saw's cut, so that the saw always meets an island first.
    private const float SolidShareOfSaw = 0.75f;
    private const float KeelReach = 0.2f;

    [Designer] private SlicedObject9Side _shell = null!;

    // From bow to stern.
    [Designer] private SlicedObject9Side[] _decks = [];

    // What each deck adds to the length and the width of the shell, beyond its own size.
    [Designer] private Vector2 _margin;

    // Kept at the two ends of the shell.
    [Designer] private SceneObject _prow = null!;
    [Designer] private SceneObject _stern = null!;

    // Below the prow. Its scale is its radius.
    [Designer] private LocalOffsetByLocalScale _saw = null!;

    [Designer] private CapsuleCollider _collider = null!;

    // A cutting trigger just around the solid one, or the boat would wedge whenever it turned in its own channel.
    [Designer] private CapsuleCollider _keel = null!;

    [Designer] private SceneObject _footprint = null!;
    [Designer] private Wake _wake = null!;

    public void Invoke()
    {
        float length = 0, width = 0;
        foreach (var deck in _decks)
        {
            length += deck.Value.Wight + _margin.X;
            width = Math.Max(width, deck.Value.Height + _margin.Y);
        }

        float edge = -length / 2;
        foreach (var deck in _decks)
        {
            float room = deck.Value.Wight + _margin.X;
            PlaceAt(deck.Object, edge + room / 2);
            edge += room;
        }

        _shell.Value = new(length, width);
        PlaceAt(_prow, -length / 2);
        PlaceAt(_stern, length / 2);
        _footprint.LocalScale = new Vector3(length, 1, width);
        _wake.Width = width;

        // The saw may have grown without having moved out yet.
        _saw.Invoke();
        float solidRadius = _saw.Object.LocalScale.X * SolidShareOfSaw;
        float reach = solidRadius - _saw.Object.LocalPosition.X;
        _collider.Radius = Math.Min(width / 2, solidRadius);
        _collider.Height = length + reach;
        _collider.Center = _collider.Center with { X = -reach / 2 };
        _keel.Radius = _collider.Radius + KeelReach;
        _keel.Height = _collider.Height + 2 * KeelReach;
        _keel.Center = _collider.Center;
    }

    protected override void Bake() => Invoke();

    protected override void WhenCreated()
    {
        foreach (var deck in _decks)
            deck.ValueChanged += Invoke;
    }

    // The upgrades that were already owned may have been applied before this component was created.
    protected override void FirstFrame() => Invoke();

    private static void PlaceAt(SceneObject part, float x) => part.LocalPosition = part.LocalPosition with { X = x };
}
