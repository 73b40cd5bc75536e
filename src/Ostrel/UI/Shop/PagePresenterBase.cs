using Quorvel.Engine.UI;
using Quorvel.Ostrel.Game.Boats;

namespace Quorvel.Ostrel.UI.Shop;

/// <summary>Accompanies one page of the shop's window while it is shown.</summary>
public interface IPagePresenter
{
    void Open(UpgradeWindowPageData data, Boat boat);

    void Close();
}

/// <summary>Keeps one figure of the boat written on its page.</summary>
public abstract class PagePresenterBase : SceneComponent, IPagePresenter
{
    private UpgradeWindowPageData _data = null!;
    private Boat? _attachedBoat;

    [Designer] public Label Text { get; set; } = null!;
    [Designer] public string Format { get; set; } = "{0}";

    public bool IsActive { get; private set; }

    public virtual void Open(UpgradeWindowPageData data, Boat boat) =>
        (IsActive, _data, _attachedBoat) = (true, data, boat);

    public virtual void Close() => IsActive = false;

    protected abstract string GetObservedValue(UpgradeWindowPageData data, Boat boat);

    protected override void EveryFrame()
    {
        if (IsActive && _attachedBoat.IsLive())
            Text.Text = string.Format(Format, GetObservedValue(_data, _attachedBoat));
    }
}
