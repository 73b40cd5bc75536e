namespace Quorvel.Services.Roots;

/// <summary>What a <see cref="TransformRoot"/> does to its object on the way in or out.</summary>
public abstract class TransformSwitchEffect : IDisposable
{
    [Designer] public Vector3 InitialValue { get; set; }

    public abstract void Apply(SceneObject target, Action? onComplete);

    /// <summary>Puts the target where the running effect would have left it, without completing.</summary>
    public abstract void SkipToEnd();

    public virtual void Dispose() { }
}
