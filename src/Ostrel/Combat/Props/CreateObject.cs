namespace Quorvel.Ostrel.Combat.Props;

/// <summary>Puts an unturned copy of a template where its own object is, when content calls it.</summary>
public sealed class CreateObject : SceneComponent
{
    [Shorthand] public SceneObject Template { get; set; } = null!;
    [Designer] public bool UseThisObjectAsParent { get; set; }

    public void Invoke() => EffectPool.Play(Template, Object.Position, UseThisObjectAsParent ? Object : null);
}
