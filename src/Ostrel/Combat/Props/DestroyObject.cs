namespace Quorvel.Ostrel.Combat.Props;

/// <summary>Destroys its own object, or a target, when content calls it.</summary>
public sealed class DestroyObject : SceneComponent
{
    [Designer] public bool DestroySelfObject { get; set; } = true;
    [Designer] public EngineObject? Target { get; set; }

    public void Invoke() => (DestroySelfObject ? Object : Target)?.Destroy();
}

/// <summary>Destroys its object shortly after its first frame.</summary>
public sealed class AutoDestroy : SceneComponent
{
    [Shorthand] private float _delay = 0.4f;

    protected override void FirstFrame() => Object.DestroyAfter(_delay);
}

/// <summary>Destroys its object a set time after its first frame.</summary>
public sealed class DestroyObjectOverTime : SceneComponent
{
    [Shorthand] private float _time;

    protected override void FirstFrame() => Object.DestroyAfter(_time);
}
