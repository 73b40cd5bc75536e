namespace Quorvel.Ostrel.UI.Billboards.Legacy;

/// <summary>Something that keeps facing a target.</summary>
public abstract class BillboardBase : SceneComponent
{
    public SceneObject? Target { get; set; }

    public void Init(SceneObject? target) => Target = target;

    public abstract void LookAtTarget();
}
