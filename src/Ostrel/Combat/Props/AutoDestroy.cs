namespace Quorvel.Ostrel.Combat.Props;

/// <summary>Destroys its object shortly after its first frame.</summary>
public sealed class AutoDestroy : SceneComponent
{
    [Shorthand] private float _delay = 0.4f;

    protected override void FirstFrame() => Object.DestroyAfter(_delay);
}
