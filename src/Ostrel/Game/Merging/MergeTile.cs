namespace Quorvel.Ostrel.Game.Merging;

/// <summary>One cell of a merge grid, with room for one entity.</summary>
public sealed class MergeTile : SceneComponent, ITile
{
    [Designer] private readonly EventList _onMerged = new();

    public static event Action<MergeTile>? Merged;

    public int X { get; private set; }
    public int Y { get; private set; }
    public MergeEntity? Entity { get; private set; }
    public MergeGrid Grid { get; private set; } = null!;
    public bool IsFree => !Entity.IsLive();
    public Vector3 Pos => Object.Position;

    public void Init(MergeGrid grid) => Grid = grid;

    public void SetCoord(int x, int y) => (X, Y) = (x, y);

    /// <summary>Takes the entity off its old tile and puts it here. This tile must be free or its own.</summary>
    public void SetEntity(MergeEntity entity, bool changePos)
    {
        if (entity.CurrentTile is { } oldTile)
        {
            if (oldTile.Grid != Grid)
                oldTile.Grid.TileConditionInGrid.OnRemoveFromGrid(entity);

            oldTile.Clear();
        }

        Entity = entity;
        entity.SetTile(this);
        if (changePos)
            (entity.Object.Position, entity.Object.Rotation) = (Pos, Object.Rotation);

        Grid.TileConditionInGrid.OnAddToGrid(entity, changePos);
    }

    public void Clear()
    {
        Entity.IfLive()?.SetTile(null);
        Entity = null;
    }

    public bool CanMerge(MergeEntity mergingEntity) =>
        Entity is { IsMarkedForDestruction: false } standing && standing != mergingEntity
        && standing.Level == mergingEntity.Level && !Grid.IsMaxLevel(standing.Level);

    /// <summary>Uses up the given entity to raise the one on this tile by a level.</summary>
    public void Merge(MergeEntity mergingEntity)
    {
        var standing = Entity ?? throw new InvalidOperationException("The tile holds nothing to merge with.");
        mergingEntity.CurrentTile?.Clear();
        mergingEntity.Object.Destroy();
        Grid.UpdateEntity(standing);
        _onMerged.Invoke();
        Merged?.Invoke(this);
    }
}
