namespace Quorvel.Ostrel.Combat.Props.Legacy;

/// <summary>Destroys its object a set time after its first frame.</summary>
public sealed class DestroyObjectOverTime : SceneComponent
{
    [Shorthand] private float _time;

    protected override void FirstFrame() => Object.DestroyAfter(_time);
}
