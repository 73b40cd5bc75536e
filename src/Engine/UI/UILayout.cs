namespace Quorvel.Engine.UI;

/// <summary>Gives each active child that has a rectangle a cell, which stands in for the parent's rectangle.</summary>
public abstract class UILayout : SceneComponent
{
    private readonly List<UIRect> _items = [];
    private int _next;

    [Designer] public Margin Margin { get; set; }

    protected IReadOnlyList<UIRect> Items => _items;
    protected Rect Room { get; private set; }

    /// <summary>Runs before the cells are asked for, which happens once each and in order.</summary>
    protected virtual void Measure() { }

    protected abstract Rect Cell(int index);

    internal void Begin(Rect rect)
    {
        _items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true } child
                && child.Get<Canvas>() is null && child.Get<UIRect>() is { } item)
                _items.Add(item);
        }

        (Room, _next) = (rect.Shrink(Margin), 0);
        Measure();
    }

    internal Rect NextCell() => Cell(_next++);
}
