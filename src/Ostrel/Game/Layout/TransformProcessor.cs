namespace Quorvel.Ostrel.Game.Layout;

/// <summary>An adjustment that runs after a <see cref="TransformToolBase"/> has changed its layout.</summary>
public interface ITransformModifierProcessor
{
    void Invoke();
}

/// <summary>A processor that serves every tool on its object and above it, for as long as it is enabled.</summary>
public abstract class TransformProcessor : SceneComponent, ITransformModifierProcessor
{
    private List<TransformToolBase> _tools = [];

    public abstract void Invoke();

    protected override void Bake() => Invoke();

    protected override void WhenEnabled()
    {
        _tools = Object.GetAllInParents<TransformToolBase>();
        foreach (var tool in _tools)
            tool.Register(this);
    }

    protected override void WhenDisabled()
    {
        foreach (var tool in _tools)
            tool.Processors.Remove(this);
    }
}
