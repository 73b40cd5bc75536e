namespace Quorvel.Ostrel.Combat.Props;

/// <summary>Destroys its own object, or a target, when content calls it.</summary>
public sealed class DestroyObject : SceneComponent
{
    [Designer] public bool DestroySelfObject { get; set; } = true;
    [Designer] public EngineObject? Target { get; set; }

    public void Invoke() => (DestroySelfObject ? Object : Target)?.Destroy();
}
