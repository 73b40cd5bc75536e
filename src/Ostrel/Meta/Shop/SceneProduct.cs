/*
 * Lets a scene query and buy one product, and turns the outcomes into events for content. Each
 * CanBuy call raises an event for its answer, not just when the answer changes. Buy raises its
 * event only on success.
 */
namespace Quorvel.Ostrel.Meta.Shop;

/// <summary>Offers one product in a scene.</summary>
public sealed class SceneProduct : SceneComponent
{
    [Designer] public Product Product { get; private set; } = new();
    [Designer] public string Placement { get; private set; } = "";
    [Designer] public ProductEvents Events { get; private set; } = new();

    public bool CanBuy()
    {
        bool canBuy = Product.CanBuy();
        (canBuy ? Events.CanBuy : Events.CannotBuy).Invoke();
        return canBuy;
    }

    public void Buy()
    {
        if (Product.TryBuy(Placement))
            Events.Buy.Invoke();
    }

    /// <summary>The outcomes that content can react to.</summary>
    public sealed class ProductEvents
    {
        public readonly EventList Buy = new();
        public readonly EventList CannotBuy = new();
        public readonly EventList CanBuy = new();
    }
}
