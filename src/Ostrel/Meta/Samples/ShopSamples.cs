using Quorvel.Ostrel.Meta.Shop;

namespace Quorvel.Ostrel.Meta.Samples;

/// <summary>Marks the object that holds a sample shop's entries.</summary>
public sealed class ShopSelectionContext : SceneComponent;

/// <summary>Marks an entry of a sample shop.</summary>
public sealed class ShopItemUI : SceneComponent;

/// <summary>A sample shop entry that knows which upgrade of its item is owned.</summary>
public sealed class UnlockableShopItemUI : SceneComponent
{
    [Designer] public ShopItem AttachedItem { get; private set; } = null!;

    public UpgradableProduct? Product { get; private set; }

    public void SetLock()
    {
    }

    protected override void FirstFrame() => Product = AttachedItem.GetProduct();
}
