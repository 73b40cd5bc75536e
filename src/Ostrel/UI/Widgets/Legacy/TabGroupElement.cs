using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.UI.Widgets.Legacy;

/// <summary>The panel that belongs to one tab. Unless given another root, it switches its own object.</summary>
public sealed class TabGroupElement : SceneComponent
{
    [Designer] private RootProvider _root = new TransformRoot();

    public void Show() => _root.TryShow();

    public void Hide() => _root.TryHide();

    protected override void Bake() => _root.Reset(Object);
}
