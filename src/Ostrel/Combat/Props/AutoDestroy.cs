namespace Quorvel.Ostrel.Combat.Props;

/// <summary>
/// Destroys its object shortly after its first frame. An effect from <see cref="EffectPool"/> is switched off instead,
/// as long after each time it is switched on, and handed back to be played again.
/// </summary>
public sealed class AutoDestroy : SceneComponent
{
    [Shorthand] private float _delay = 0.4f;

    private float _endsAt;

    /// <summary>The pool's effects of this template that have played out; none for an object of no pool.</summary>
    internal Stack<AutoDestroy>? Finished { get; set; }

    protected override void WhenEnabled() => _endsAt = Clock.Time + _delay;

    protected override void FirstFrame()
    {
        if (Finished is null)
            Object.DestroyAfter(_delay);
    }

    protected override void EveryFrame()
    {
        if (Finished is null || Clock.Time < _endsAt)
            return;

        Object.SetActive(false);
        Finished.Push(this);
    }
}
