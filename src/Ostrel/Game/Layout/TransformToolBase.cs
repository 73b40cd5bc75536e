namespace Quorvel.Ostrel.Game.Layout;

/// <summary>Lays out a group of objects, then lets the processors on and below it adjust the result.</summary>
public abstract class TransformToolBase : SceneComponent
{
    public List<ITransformModifierProcessor> Processors { get; set; } = [];

    internal void Register(ITransformModifierProcessor processor)
    {
        if (!Processors.Contains(processor))
            Processors.Add(processor);
    }

    protected override void WhenCreated()
    {
        foreach (var processor in Object.GetAllInChildren<ITransformModifierProcessor>())
            Register(processor);
    }

    protected void RunProcessors()
    {
        foreach (var processor in Processors)
            processor.Invoke();
    }
}
