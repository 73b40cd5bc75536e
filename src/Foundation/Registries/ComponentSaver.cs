namespace Quorvel.Foundation.Registries;

/// <summary>The registered components of one class, whichever it is.</summary>
public abstract class BaseComponentSaver;

/// <summary>The registered components of one class, by the id of their object.</summary>
public sealed class ComponentSaver<T> : BaseComponentSaver where T : SceneComponent
{
    public Dictionary<int, T> Components { get; } = [];
}
