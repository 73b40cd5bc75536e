using Quorvel.Ostrel.Meta.Economy;
using Quorvel.Services.Roots;

namespace Quorvel.Ostrel.Meta.Presenters;

/// <summary>A block of UI that can show some kinds of price.</summary>
public abstract class PriceVisualizerBase : UIGroupBehaviour
{
    public abstract bool CanShowPrice(IPrice? price);

    public abstract void Show(IPrice? price, bool canBuy);

    /// <summary>Shows the price in each visual that can show it, and switches the others off.</summary>
    public static void ShowInEach(ReadOnlySpan<PriceVisualizerBase> visuals, IPrice? price, bool canBuy)
    {
        foreach (var visual in visuals)
        {
            bool fits = visual.CanShowPrice(price);
            visual.SetActive(fits);
            if (fits)
                visual.Show(price, canBuy);
        }
    }
}

/// <summary>A visual for prices of the kind <typeparamref name="T"/>.</summary>
public abstract class PriceVisualizer<T> : PriceVisualizerBase
    where T : class, IPrice
{
    public sealed override bool CanShowPrice(IPrice? price) => price is T typed && CanShowPrice(typed);

    public sealed override void Show(IPrice? price, bool canBuy) => Show((T)price!, canBuy);

    protected virtual bool CanShowPrice(T price) => true;

    protected abstract void Show(T price, bool canBuy);
}
