namespace Quorvel.Ostrel.Meta.Shop;

/// <summary>Something a shop lets the player choose.</summary>
public interface ISelected
{
    void Select();
    void Deselect();
    bool IsSelected();
}
