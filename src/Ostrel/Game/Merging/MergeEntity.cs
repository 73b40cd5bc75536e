namespace Quorvel.Ostrel.Game.Merging;

/// <summary>Anything with a merge level that can stand on a tile.</summary>
public abstract class MergeEntity : SceneComponent
{
    [Designer] private int _initLvl = 1;

    public bool IsInitialized { get; protected set; }
    public MergeTile? CurrentTile { get; private set; }
    public int Level { get; protected set; }

    /// <summary>Gives an entity that a designer placed its starting level, unless it has a level already.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;

        Level = _initLvl;
        Init(Level);
    }

    public abstract void Init(int level);

    public virtual void SetTile(MergeTile? tile) => CurrentTile = tile;
}
