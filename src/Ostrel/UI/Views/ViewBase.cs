using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.UI.Views;

/// <summary>A view that can be shown and hidden through its root, when it has one.</summary>
public abstract class ViewBase : SceneComponent
{
    [Designer] public RootProvider? Root { get; set; }

    public virtual void Enable() => Root?.TryShow();

    public virtual void Disable() => Root?.TryHide();

    protected T FirstInChildren<T>() where T : class => Object.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} to show its value in.");
}
