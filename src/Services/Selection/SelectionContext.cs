namespace Quorvel.Services.Selection;

/// <summary>Keeps one item of a group selected.</summary>
public interface ISelectionContext<in T> where T : class
{
    void Select(T item);

    void Deselect(T? item);
}

/// <summary>The base of the selection contexts that are components.</summary>
public abstract class SelectionContext<T> : SceneComponent, ISelectionContext<T> where T : class
{
    public T? PreviousSelected { get; protected set; }

    public abstract void Select(T item);

    public abstract void Deselect(T? item);
}
