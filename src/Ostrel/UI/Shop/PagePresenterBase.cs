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
    private float? _shown;

    [Designer] public Label Text { get; set; } = null!;
    [Designer] public string Format { get; set; } = "{0}";

    public bool IsActive { get; private set; }

    public virtual void Open(UpgradeWindowPageData data, Boat boat) =>
        (IsActive, _data, _attachedBoat, _shown) = (true, data, boat, null);

    public virtual void Close() => IsActive = false;

    /// <summary>Read every frame, so it must be cheap; the text is written only when it changes.</summary>
    protected abstract float GetObservedValue(UpgradeWindowPageData data, Boat boat);

    protected override void EveryFrame()
    {
        if (!IsActive || !_attachedBoat.IsLive())
            return;

        float figure = GetObservedValue(_data, _attachedBoat);
        if (figure == _shown)
            return;

        _shown = figure;
        Text.Text = string.Format(Format, float.IsInfinity(figure) ? "∞" : figure.ToString());
    }
}
