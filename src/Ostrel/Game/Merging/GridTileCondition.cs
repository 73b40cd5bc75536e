namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Decides what it means for an entity to enter or leave a merge grid.</summary>
public abstract class GridTileCondition : SceneComponent
{
    /// <summary>The entity is on its way to another grid.</summary>
    public abstract void OnRemoveFromGrid(MergeEntity entity);

    /// <summary>The entity was set on a tile, perhaps from another tile of the same grid.</summary>
    /// <param name="changePos">Whether it has been moved there already.</param>
    public abstract void OnAddToGrid(MergeEntity entity, bool changePos);
}
