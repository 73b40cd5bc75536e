using Quorvel.Engine.Physics;
using Quorvel.Engine.Rendering;
using Quorvel.Ostrel.Game.Layout;

namespace Quorvel.Ostrel.Game.Boats;

/// <summary>Fits one rigid hull around a row of decks and a saw, whenever any of them changes size.</summary>
public sealed class BoatHull : BoatSegment, ITransformModifierProcessor
{
    // A hull narrower and shorter than the saw's cut cannot jam in the channel that it has made.
    private const float SolidShareOfSaw = 0.75f;

    [Designer] private SlicedObject9Side _shell = null!;

    // From bow to stern.
    [Designer] private SlicedObject9Side[] _decks = [];

    // What each deck adds to the length and the width of the shell, beyond its own size.
    [Designer] private Vector2 _margin;

    // Kept at the two ends of the shell.
    [Designer] private SceneObject _prow = null!;
    [Designer] private SceneObject _stern = null!;

    // Below the prow. Its scale is its radius.
    [Designer] private SceneObject _saw = null!;

    [Designer] private CapsuleCollider _collider = null!;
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

        float solidRadius = _saw.LocalScale.X * SolidShareOfSaw;
        float reach = solidRadius - _saw.LocalPosition.X;
        _collider.Radius = Math.Min(width / 2, solidRadius);
        _collider.Height = length + reach;
        _collider.Center = _collider.Center with { X = -reach / 2 };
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
