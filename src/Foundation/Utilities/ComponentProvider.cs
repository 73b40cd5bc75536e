namespace Quorvel.Foundation.Utilities;

/// <summary>Lists the components of one kind on its object and its active children.</summary>
public abstract class ComponentProvider<T> : SceneComponent where T : class
{
    [Designer] public abstract T[] Components { get; protected set; }

    /// <summary>A list that the designer wrote is kept.</summary>
    protected override void Bake()
    {
        if (Components.IsNullOrEmpty())
            Components = [.. Object.GetAllInChildren<T>()];
    }
}
